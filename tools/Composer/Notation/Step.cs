namespace Hatchvale.Composer.Notation;

/// <summary>A written step with the holds that follow it, timed in bars from the start of its section.</summary>
internal sealed record Step(string Text, double Start, double Length)
{
    public bool IsRest => Text == ".";

    /// <summary>Players lean on the first beat of a bar.</summary>
    public float Force => Text == "o" ? 0.45f : double.IsInteger(Start) ? 1 : 0.86f;
}
