using System.Runtime.ExceptionServices;

namespace Corvane.Engine;

/// <summary>
/// Work handed to another core while the caller goes on. The thread that asks for the result does the work itself if no core has
/// taken it up by then, so on a busy machine it costs no more than doing the two in turn.
/// </summary>
public sealed class Aside<T> : IThreadPoolWorkItem
{
    private readonly Func<T> _work;
    private int _isTaken;
    private bool _isDone;
    private T _result = default!;
    private ExceptionDispatchInfo? _failure;

    private Aside(Func<T> work) => _work = work;

    public static Aside<T> Start(Func<T> work)
    {
        var aside = new Aside<T>(work);
        ThreadPool.UnsafeQueueUserWorkItem(aside, preferLocal: false);
        return aside;
    }

    /// <summary>Waits for the work, or does it; what it threw is thrown here.</summary>
    public T Result
    {
        get
        {
            if (!TryTake())
            {
                var spinner = new SpinWait();
                while (!Volatile.Read(ref _isDone)) spinner.SpinOnce(sleep1Threshold: -1);
            }

            _failure?.Throw();
            return _result;
        }
    }

    void IThreadPoolWorkItem.Execute() => TryTake();

    /// <summary>Does the work unless another thread has taken it.</summary>
    private bool TryTake()
    {
        if (Interlocked.Exchange(ref _isTaken, 1) == 1) return false;

        try
        {
            _result = _work();
        }
        catch (Exception exception)
        {
            _failure = ExceptionDispatchInfo.Capture(exception);
        }

        Volatile.Write(ref _isDone, true);
        return true;
    }
}
