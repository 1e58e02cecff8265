using Hatchvale.Engine.Audio;

namespace Hatchvale.Composer.Synthesis;

/// <summary>An unpitched instrument that rings for its own time: a skin whose note sags as it fades, and a rattle of noise.</summary>
internal sealed record Drum(double Seconds, double Attack = 0.002) : IInstrument
{
    private const double SagPerSecond = 40;

    public (double Hertz, double Level) Skin { get; init; }

    public (double Hertz, double Level) Rattle { get; init; }

    /// <summary>How far above its note the skin starts, as a share of that note.</summary>
    public double Sag { get; init; }

    public float[] Play(double hertz, double seconds, Random random)
    {
        var samples = new float[(int)(Seconds * Mixer.SampleRate)];
        var rattle = new NoiseBand(Rattle.Hertz, sharpness: 1.6, random);
        var phase = 0.0;
        for (var index = 0; index < samples.Length; index++)
        {
            var time = (double)index / Mixer.SampleRate;
            phase += Math.Tau * Skin.Hertz * (1 + Sag * Math.Exp(-SagPerSecond * time)) / Mixer.SampleRate;
            var envelope = Envelope.Rise(time / Attack) * Envelope.Fall(time / Seconds);
            samples[index] = (float)((Math.Sin(phase) * Skin.Level + rattle.Next() * Rattle.Level) * envelope);
        }

        return samples;
    }
}
