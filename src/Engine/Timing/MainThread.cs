using System.Collections.Concurrent;

namespace Hatchvale.Engine.Timing;

/// <summary>The way back to the game's thread. What is posted runs on a later frame, in order, whatever the time scale.</summary>
public static class MainThread
{
    private static ConcurrentQueue<Action> queue = new();
    private static int pending;

    /// <summary>Whether a task handed to <c>OnMainThread</c> has yet to be answered.</summary>
    public static bool IsWaiting => Volatile.Read(ref pending) > 0;

    public static void Post(Action callback) => queue.Enqueue(callback);

    /// <summary>A way for another thread to post to the frames of the stage running now, which goes nowhere once it has stopped.</summary>
    public static Action<Action> PostToThisStage()
    {
        var destination = queue;
        return destination.Enqueue;
    }

    /// <summary>Hands a task's result to the game. Expected failures belong in the result: an exception is a fault.</summary>
    public static void OnMainThread<T>(this Task<T> task, Action<T> callback) =>
        Continue(task, () => callback(task.GetAwaiter().GetResult()));

    public static void OnMainThread(this Task task, Action callback) => Continue(task, () =>
    {
        task.GetAwaiter().GetResult();
        callback();
    });

    internal static void Drain()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var callback); left--)
            Log.Guard(callback);
    }

    internal static void Reset()
    {
        queue = new();
        pending = 0;
    }

    private static void Continue(Task task, Action answer)
    {
        // Captured now, so that an answer to a stage that has since stopped goes nowhere.
        var destination = queue;
        Interlocked.Increment(ref pending);
        task.ContinueWith(
            _ => destination.Enqueue(() =>
            {
                Interlocked.Decrement(ref pending);
                answer();
            }),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }
}
