namespace Hatchvale.Engine.Timing;

/// <summary>Feeds an eased progress from 0 to 1 to a setter over time.</summary>
public sealed class Tween : Activity
{
    private readonly float duration;
    private readonly Ease ease;
    private readonly Action<float> apply;
    private Action? completed;
    private float elapsed;
    private bool unscaled;
    private bool loops;
    private bool swings;

    internal Tween(Node owner, float duration, Ease ease, Action<float> apply, string? tag) : base(owner, tag)
    {
        this.duration = duration;
        this.ease = ease;
        this.apply = apply;
    }

    public Tween Delay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Runs in real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Repeats for ever: from the start each time, or there and back when it swings.</summary>
    public Tween Loop(bool swing = false)
    {
        (loops, swings) = (true, swing);
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        if (IsDone)
            return;
        Stop();
        apply(1);
        completed?.Invoke();
    }

    internal override void Step()
    {
        elapsed += unscaled ? Time.RealDelta : Time.Delta;
        if (elapsed < 0)
            return;
        if (loops)
        {
            elapsed %= 2 * duration;
            var laps = elapsed / duration;
            apply(ease.At(swings ? 1 - MathF.Abs(1 - laps) : laps % 1));
        }
        else if (elapsed >= duration)
        {
            Complete();
        }
        else
        {
            apply(ease.At(elapsed / duration));
        }
    }
}
