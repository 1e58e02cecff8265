using NVorbis;

namespace Hatchvale.Engine.Audio;

/// <summary>Repeats a track without a gap, decoding it as it goes.</summary>
internal sealed class StreamedLoop(string asset) : Voice(asset), IDisposable
{
    private VorbisReader? reader;

    public void Dispose() => reader?.Dispose();

    protected override int Read(Span<float> block)
    {
        if (reader?.ReadSamples(block) is > 0 and var count)
            return count;
        reader?.Dispose();
        reader = Vorbis.Open(Asset);
        return reader.ReadSamples(block);
    }
}
