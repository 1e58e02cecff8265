namespace Hatchvale.Engine.Audio;

/// <summary>Sums the music and the effects for an audio device. Nothing is read or decoded until a device asks for samples.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    public static Bus Music { get; } = new();

    public static Bus Effects { get; } = new();

    /// <summary>Fills <paramref name="output"/> with the next interleaved samples. A device may call this from its own thread.</summary>
    public static void Read(Span<float> output)
    {
        output.Clear();
        Music.MixInto(output);
        Effects.MixInto(output);
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal static void Reset()
    {
        Music.Reset();
        Effects.Reset();
    }
}
