/*
 * Keeps running routines and tweens in one shared list. Run and Add put them in, Update steps them
 * in the order they were added, and Cancel only marks them as stopped. Done activities leave the
 * list at the end of Update.
 */
namespace Hatchvale.Engine.Timing;

/// <summary>Steps every routine and tween once a frame.</summary>
public static class Scheduler
{
    private static readonly List<Activity> Activities = [];

    /// <summary>Starts a routine, which runs at once up to its first wait.</summary>
    public static Routine Run(this Node owner, IEnumerator<Wait> steps, string? tag = null)
    {
        var routine = Add(new Routine(owner, steps, tag));
        // The routine is already listed, so a later Update in this frame reaches it too; its own
        // frame check then keeps it from moving on twice.
        Step(routine);
        return routine;
    }

    public static Routine After(this Node owner, float seconds, Action action, string? tag = null) => owner.After(Wait.Seconds(seconds), action, tag);

    public static Routine After(this Node owner, Wait wait, Action action, string? tag = null)
    {
        return owner.Run(Steps(), tag);

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Stops the owner's routines and tweens with that tag, or all of them.</summary>
    public static void Cancel(this Node owner, string? tag = null)
    {
        foreach (var activity in Activities)
        {
            // Only a flag is set, so a step may cancel activities while Update is walking the
            // list.
            if (activity.Owner == owner && (tag is null || activity.Tag == tag))
                activity.Stop();
        }
    }

    internal static T Add<T>(T activity) where T : Activity
    {
        Activities.Add(activity);
        return activity;
    }

    internal static void Update()
    {
        // The count is taken first, so activities added during a step wait for the next Update.
        // Indexing allows the list to grow meanwhile, where a foreach would throw.
        for (int i = 0, count = Activities.Count; i < count; i++)
            Step(Activities[i]);
        Activities.RemoveAll(static activity => activity.IsDone);
    }

    internal static void Reset() => Activities.Clear();

    private static void Step(Activity activity)
    {
        try
        {
            if (!activity.IsDone)
                activity.Step();
        }
        catch (Exception exception)
        {
            // A throwing activity is stopped and logged, and the rest still get their step.
            activity.Stop();
            Log.Fault(exception);
        }
    }
}
