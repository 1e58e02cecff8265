namespace Hatchvale.Engine.Timing;

/// <summary>Something that goes on over frames and ends with its owner: a routine or a tween.</summary>
public abstract class Activity(Node owner, string? tag)
{
    private bool stopped;

    public bool IsDone => stopped || Owner.IsDestroyed;

    internal Node Owner { get; } = owner;

    internal string? Tag { get; } = tag;

    public void Stop() => stopped = true;

    internal abstract void Step();
}
