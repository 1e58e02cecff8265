namespace Hatchvale.Composer.Notation;

/// <summary>A note to play, timed in seconds, with a force of up to 1.</summary>
internal sealed record Note(double Start, double Length, int Pitch, float Force);
