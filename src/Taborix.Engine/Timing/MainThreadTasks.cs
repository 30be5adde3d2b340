/*
 * Collects work in two places and does it in Update, on the thread that calls it. Post puts
 * continuations in a queue that takes them from several threads at once; Delay puts timers in a
 * plain list without a lock, so it must be called on Update's thread. Update first ends the delays
 * that are due, then runs the queued callbacks.
 */
using System.Collections.Concurrent;

namespace Taborix.Engine.Timing;

/// <summary>
/// Brings task continuations back to the main thread, and ends wall-clock delays between frames' hooks.
/// </summary>
internal sealed class MainThreadTasks(TimeProvider clock) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly List<PendingDelay> _delays = [];

    public TimeProvider Clock => clock;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    /// <summary>
    /// The base method would hand out a plain context that posts to the thread pool; a copy must
    /// share this queue.
    /// </summary>
    public override SynchronizationContext CreateCopy() => this;

    public Task Delay(TimeSpan duration, CancellationToken cancellation)
    {
        var delay = new PendingDelay(new TaskCompletionSource(), clock.GetTimestamp(), duration, cancellation);
        _delays.Add(delay);
        return delay.Source.Task;
    }

    /// <summary>Runs what was waiting when the call began; what that posts in turn waits for the next step.</summary>
    public void Update()
    {
        // Counted before the delays end, so whatever their completion posts is left for the next
        // call.
        var waiting = _posted.Count;
        EndDelays();
        for (; waiting > 0 && _posted.TryDequeue(out var work); waiting--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                Log.Error(error, "A task failed");
            }
        }
    }

    private void EndDelays()
    {
        for (int i = 0, count = _delays.Count; i < count; i++)
        {
            var (source, start, duration, cancellation) = _delays[i];
            if (!cancellation.IsCancellationRequested && clock.GetElapsedTime(start) < duration)
            {
                continue;
            }

            // Removed before it is completed, because completing can run a continuation at once,
            // which may add another delay; that one lies beyond the count.
            _delays.RemoveAt(i--);
            count--;
            _ = cancellation.IsCancellationRequested ? source.TrySetCanceled(cancellation) : source.TrySetResult();
        }
    }

    private readonly record struct PendingDelay(
        TaskCompletionSource Source, long Start, TimeSpan Duration, CancellationToken Cancellation);
}
