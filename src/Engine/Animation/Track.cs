/*
 * Keeps one clip's progress as a fraction of its length, with a queue of clips to follow. Skeleton
 * calls Advance on each update, then AddTo to lay the clip over its poses. A clip that has ended
 * stays current, which is what holds its last pose.
 */
namespace Hatchvale.Engine.Animation;

/// <summary>Plays one clip after another. The last one holds its final pose, unless it loops.</summary>
public sealed class Track
{
    private readonly Skeleton skeleton;
    private readonly Queue<Playing> queue = [];
    private Playing? current;
    private float fraction;

    internal Track(Skeleton skeleton) => this.skeleton = skeleton;

    public string? ClipName => current?.Clip.Name;

    /// <summary>Starts a clip now, dropping whatever was playing or queued.</summary>
    public void Play(string clip, bool loop = false, float speed = 1)
    {
        queue.Clear();
        Begin(new Playing(skeleton.Rig.GetClip(clip), loop, speed));
    }

    /// <summary>Starts a clip when those before it have ended.</summary>
    public void Queue(string clip, bool loop = false, float speed = 1)
    {
        // Looked up now, so an unknown name throws here and not when its turn comes.
        var playing = new Playing(skeleton.Rig.GetClip(clip), loop, speed);
        if (current is null)
            Begin(playing);
        else
            queue.Enqueue(playing);
    }

    internal void Clear()
    {
        queue.Clear();
        current = null;
    }

    internal void Advance(float seconds)
    {
        if (current is not { } playing)
            return;
        var before = fraction;
        var after = fraction += seconds * playing.Speed / playing.Clip.Duration;
        // A queued clip also cuts off a loop at the end of its lap. With nothing queued, 1.1
        // becomes about 0.1 in a loop and 1 otherwise.
        if (after >= 1 && queue.TryDequeue(out var next))
            Begin(next);
        else
            fraction = playing.Loops ? after % 1 : MathF.Min(after, 1);

        if (playing.Clip.Events.Count == 0)
            return;
        // Uses the clip that was advanced, even if the next has begun. The new state is already
        // set, so a handler may call Play without being overwritten.
        foreach (var (name, at) in playing.Clip.Events)
        {
            if (before < at && at <= after)
                skeleton.ClipEvent.Raise(name);
        }
    }

    internal void AddTo(Pose[] poses) => current?.Clip.AddTo(poses, fraction, current.Loops);

    private void Begin(Playing playing)
    {
        if (current is not null)
            skeleton.BlendFromCurrentPose();
        (current, fraction) = (playing, 0);
    }

    private sealed record Playing(Clip Clip, bool Loops, float Speed);
}
