namespace Hatchvale.Composer.Synthesis;

internal interface IInstrument
{
    /// <summary>The mono samples of one note that is held for <paramref name="seconds"/>. They begin and end in silence.</summary>
    float[] Play(double hertz, double seconds, Random random);
}
