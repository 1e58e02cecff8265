using Hatchvale.Engine.Audio;

namespace Hatchvale.Composer.Synthesis;

/// <summary>A pitched instrument, made by adding up overtones. Attack and release are in seconds.</summary>
internal sealed record Tone(double Attack, double Release, params Overtone[] Overtones) : IInstrument
{
    private const double VibratoHertz = 5.2;
    private const double VibratoOnsetSeconds = 0.45;

    // Overtones fade towards this frequency, which keeps high notes from turning shrill.
    private const double MellowHertz = 4200;

    /// <summary>How far a held note wavers, as a share of its frequency.</summary>
    public double Vibrato { get; init; }

    /// <summary>The level of the air that is heard around a blown note.</summary>
    public double Breath { get; init; }

    /// <summary>The tuning of each player. Several that differ slightly sound like a section.</summary>
    public double[] Players { get; init; } = [1];

    public float[] Play(double hertz, double seconds, Random random)
    {
        var samples = new float[(int)((seconds + Release) * Mixer.SampleRate)];
        foreach (var tuning in Players)
        {
            foreach (var overtone in Overtones)
                Add(samples, overtone, hertz * tuning * overtone.Ratio, random.NextDouble() * Math.Tau);
        }

        var air = new NoiseBand(hertz * 2, sharpness: 3, random);
        var evenness = 1 / Math.Sqrt(Players.Length * Overtones.Sum(overtone => overtone.Level * overtone.Level));
        for (var index = 0; index < samples.Length; index++)
        {
            var time = (double)index / Mixer.SampleRate;
            var envelope = Envelope.Rise(time / Attack) * Envelope.Fall((time - seconds) / Release);
            samples[index] = (float)((samples[index] * evenness + air.Next() * Breath) * envelope);
        }

        return samples;
    }

    private void Add(float[] samples, Overtone overtone, double hertz, double phase)
    {
        if (hertz >= Mixer.SampleRate / 2.0)
            return;
        var level = overtone.Level / (1 + Math.Pow(hertz / MellowHertz, 2));
        var fade = Math.Exp(-overtone.Decay / Mixer.SampleRate);
        for (var index = 0; index < samples.Length; index++, level *= fade)
        {
            var time = (double)index / Mixer.SampleRate;
            var waver = Vibrato == 0 ? 0 : Vibrato * Envelope.Rise(time / VibratoOnsetSeconds) * Math.Sin(Math.Tau * VibratoHertz * time);
            phase += Math.Tau * hertz * (1 + waver) / Mixer.SampleRate;
            samples[index] += (float)(Math.Sin(phase) * level);
        }
    }
}
