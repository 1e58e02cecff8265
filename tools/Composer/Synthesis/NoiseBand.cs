/*
 * Filters random numbers one sample per Next, carrying low and band from call to call, so each
 * sound needs its own instance and calls in order.
 */
using Hatchvale.Engine.Audio;

namespace Hatchvale.Composer.Synthesis;

/// <summary>Noise around one frequency: white noise through a state-variable filter.</summary>
internal sealed class NoiseBand(double hertz, double sharpness, Random random)
{
    private readonly double tuning = 2 * Math.Sin(Math.PI * hertz / Mixer.SampleRate);
    private double low;
    private double band;

    public double Next()
    {
        low += tuning * band;
        band += tuning * (random.NextDouble() * 2 - 1 - low - band / sharpness);
        return band;
    }
}
