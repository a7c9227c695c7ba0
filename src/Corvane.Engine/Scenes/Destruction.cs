/*
 * Collects objects to destroy and removes them when GameLoop calls Flush, twice a frame.
 */
namespace Corvane.Engine;

/// <summary>Holds destruction back until the end of the frame.</summary>
internal static class Destruction
{
    private static readonly Queue<EngineObject> Due = new();
    private static readonly PriorityQueue<EngineObject, double> Delayed = new();

    public static void Schedule(EngineObject target, float delay)
    {
        if (target.IsDoomed) return;

        if (delay > 0)
        {
            // Not doomed yet, so an immediate Destroy can still overtake the delay.
            Delayed.Enqueue(target, Time.Precise + delay);
            return;
        }

        target.IsDoomed = true;
        Due.Enqueue(target);
    }

    public static void Flush()
    {
        while (Delayed.TryPeek(out _, out var time) && time <= Time.Precise)
            Schedule(Delayed.Dequeue(), 0);

        // Objects scheduled without delay during DestroyNow join this queue and go in the same
        // flush.
        while (Due.TryDequeue(out var target))
        {
            if (!target.IsDestroyed) target.DestroyNow();
        }
    }
}
