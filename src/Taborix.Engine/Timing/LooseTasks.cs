namespace Taborix.Engine.Timing;

/// <summary>For tasks that nobody awaits.</summary>
public static class LooseTasks
{
    /// <summary>Lets the task run on by itself: a failure is logged, a cancellation is not.</summary>
    public static async void Detach(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it no longer cares how it ends.
        }
        catch (Exception error)
        {
            Log.Error(error, "A task failed");
        }
    }
}
