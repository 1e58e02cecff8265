/*
 * Opens Vorbis assets for streaming or decodes them whole, refusing any whose rate or channel
 * count differs from the mixer's.
 */
using Hatchvale.Engine.Storage;
using NVorbis;

namespace Hatchvale.Engine.Audio;

/// <summary>Reads the sound files among the assets.</summary>
public static class Vorbis
{
    /// <summary>A whole file as interleaved samples.</summary>
    public static float[] Decode(string asset)
    {
        using var reader = Open(asset);
        // TotalSamples counts each channel's samples, hence the factor; the result is cut to what
        // was read.
        var samples = new float[reader.TotalSamples * Mixer.Channels];
        return samples[..reader.ReadSamples(samples)];
    }

    internal static VorbisReader Open(string asset)
    {
        var reader = new VorbisReader(Assets.PathOf(asset));
        if (reader is { SampleRate: Mixer.SampleRate, Channels: Mixer.Channels })
            return reader;
        // The caller never receives this reader, so it is closed here.
        reader.Dispose();
        throw new InvalidDataException($"{asset} is not stereo at {Mixer.SampleRate} Hz.");
    }
}
