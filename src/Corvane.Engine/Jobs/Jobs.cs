using System.Runtime.ExceptionServices;

namespace Corvane.Engine;

/// <summary>The body of a parallel loop. Each index may write only its own entries.</summary>
public interface IJob
{
    void Execute(int index);
}

/// <summary>A blocking parallel-for that allocates nothing. The calling thread works too, so it never waits for a worker to wake.</summary>
public static class Jobs
{
    private const int BatchesPerThread = 2;

    private static readonly SemaphoreSlim WorkWaiting = new(0);
    private static readonly int WorkerCount = StartWorkers();

    private static Loop? _loop;
    private static int _unclaimed;
    private static int _unfinished;
    private static int _busy;
    private static Exception? _failure;

    /// <param name="count">The job runs for 0 to count - 1.</param>
    /// <param name="job">Copied for each batch, so results belong in the arrays that it refers to.</param>
    /// <param name="grain">The fewest items that are worth another thread; a loop no longer than this runs inline.</param>
    public static void For<T>(int count, ref T job, int grain = 2048) where T : struct, IJob
    {
        var batch = Math.Max(Math.Max(1, grain), count / ((WorkerCount + 1) * BatchesPerThread));
        if (count <= batch || WorkerCount == 0 || Interlocked.Exchange(ref _busy, 1) == 1)
        {
            Loop<T>.Run(job, 0, count);
            return;
        }

        var loop = Loop<T>.Instance;
        (loop.Job, loop.Count, loop.Batch) = (job, count, batch);
        Share(loop, batches: (count + batch - 1) / batch);
        loop.Job = default;

        var failure = Interlocked.Exchange(ref _failure, null);
        Volatile.Write(ref _busy, 0);
        if (failure is not null) ExceptionDispatchInfo.Throw(failure);
    }

    private static void Share(Loop loop, int batches)
    {
        _loop = loop;
        _unfinished = batches;
        Volatile.Write(ref _unclaimed, batches);

        var toWake = Math.Min(batches - 1, WorkerCount) - WorkWaiting.CurrentCount;
        if (toWake > 0) WorkWaiting.Release(toWake);

        RunBatches();
        var spinner = new SpinWait();
        while (Volatile.Read(ref _unfinished) > 0) spinner.SpinOnce(sleep1Threshold: -1);
    }

    private static void RunBatches()
    {
        for (int batch; (batch = Interlocked.Decrement(ref _unclaimed)) >= 0; Interlocked.Decrement(ref _unfinished))
        {
            try
            {
                _loop!.RunBatch(batch);
            }
            catch (Exception exception)
            {
                _failure = exception;
            }
        }
    }

    private static int StartWorkers()
    {
        var count = Environment.ProcessorCount - 1;
        for (var i = 0; i < count; i++) new Thread(Work) { IsBackground = true, Name = "Jobs" }.Start();
        return count;
    }

    private static void Work()
    {
        while (true)
        {
            WorkWaiting.Wait();
            RunBatches();
        }
    }

    private abstract class Loop
    {
        public int Count;
        public int Batch;

        public abstract void RunBatch(int batch);
    }

    private sealed class Loop<T> : Loop where T : struct, IJob
    {
        public static readonly Loop<T> Instance = new();

        public T Job;

        public static void Run(T job, int start, int end)
        {
            for (var i = start; i < end; i++) job.Execute(i);
        }

        public override void RunBatch(int batch) => Run(Job, batch * Batch, Math.Min(Count, (batch + 1) * Batch));
    }
}
