using System.Collections.Concurrent;

namespace Tavrel.Engine;

/// <summary>Brings awaits back to the thread that runs the frames. Each run has its own, so nothing of an old run resumes.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = [];

    internal static MainThread Instance { get; set; } = new();

    /// <summary>Runs the action at the start of the next frame. Safe to call from any thread.</summary>
    public static void Post(Action action) => Instance.Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback callback, object? state) => queue.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was queued before the call.</summary>
    internal void Pump()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }
}

/// <summary>For tasks that nobody awaits.</summary>
public static class UnawaitedTasks
{
    /// <summary>Lets the task run on by itself and logs its fault. A cancellation is no fault.</summary>
    public static void Forget(this Task task) => _ = Watch(task);

    private static async Task Watch(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }
}
