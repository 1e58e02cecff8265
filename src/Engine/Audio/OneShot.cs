namespace Hatchvale.Engine.Audio;

/// <summary>Plays samples once. They are decoded when first heard and shared by every later play.</summary>
internal sealed class OneShot(string asset, Lazy<float[]> samples) : Voice(asset)
{
    private int position;

    protected override int Read(Span<float> block)
    {
        var count = Math.Min(block.Length, samples.Value.Length - position);
        samples.Value.AsSpan(position, count).CopyTo(block);
        position += count;
        return count;
    }
}
