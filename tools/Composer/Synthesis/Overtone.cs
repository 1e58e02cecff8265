namespace Hatchvale.Composer.Synthesis;

/// <summary>One sine wave of a tone: its multiple of the note's frequency, its level, and how fast it dies away (per second).</summary>
internal sealed record Overtone(double Ratio, double Level, double Decay);
