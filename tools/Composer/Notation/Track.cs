using Hatchvale.Composer.Synthesis;

namespace Hatchvale.Composer.Notation;

/// <summary>One player of a score: an instrument, its place in the mix and its register.</summary>
internal sealed record Track(string Name, IInstrument Instrument, float Level, float Pan, float Reverb, int From, int Shift);
