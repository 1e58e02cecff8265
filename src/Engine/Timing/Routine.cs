namespace Hatchvale.Engine.Timing;

/// <summary>A method that pauses at each <see cref="Wait"/> it yields.</summary>
public sealed class Routine : Activity
{
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double due;
    private long yieldedOn = -1;

    internal Routine(Node owner, IEnumerator<Wait> steps, string? tag) : base(owner, tag) => this.steps = steps;

    private double Now => wait.IsReal ? Time.RealElapsed : Time.Elapsed;

    internal override void Step()
    {
        if (yieldedOn == Time.Frame || Now + Tolerance < due || wait.Condition?.Invoke() == false)
            return;

        // A wait ends a little late, on a frame. Taking that off the next one keeps a ticking routine from drifting.
        var late = wait.Duration > 0 ? Now - due : 0;
        yieldedOn = Time.Frame;
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        wait = steps.Current;
        due = Now + Math.Max(0, wait.Duration - late);
    }
}
