/*
 * Decodes the game's sound files and holds their samples to limits of length, loudness and
 * smoothness, one test case per name in Sounds.
 */
using Hatchvale.Engine.Audio;
using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Tests.Shell.Sound;

public sealed class SoundFileTests
{
    /// <summary>
    /// Samples per second over all channels, as they are interleaved.
    /// </summary>
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    public static TheoryData<string> Music => [.. Sounds.Music];

    public static TheoryData<string> Effects => [.. Sounds.Effects];

    [Theory]
    [MemberData(nameof(Music))]
    public void A_tune_is_long_never_silent_never_clipped_and_loops_without_a_click(string name)
    {
        var samples = Vorbis.Decode(Sounds.AssetOf(name));

        // Whole-number division drops the rest, so 70.9 seconds still pass.
        Assert.InRange(samples.Length / Second, 40, 70);
        Assert.InRange(samples.Max(MathF.Abs), 0.3f, 0.9f);
        // The root mean square of each second, which catches a silent gap that the overall peak
        // would hide.
        Assert.All(samples.Chunk(Second), second => Assert.InRange(MathF.Sqrt(second.Average(sample => sample * sample)), 0.02f, 0.25f));

        // A click is a sharp bend in the wave. These are the two frames on either side of the seam.
        float[] seam = [.. samples[^4..], .. samples[..4]];
        // Steps of two stay within one channel. The values 0.10, 0.12, 0.14 bend by 0 and pass;
        // 0.10, 0.12, 0.10 bend by -0.04 and fail.
        Assert.All(Enumerable.Range(0, 4), index => Assert.InRange(seam[index] - 2 * seam[index + 2] + seam[index + 4], -0.015f, 0.015f));
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_and_soft_and_dies_away(string name)
    {
        var samples = Vorbis.Decode(Sounds.AssetOf(name));

        Assert.InRange(samples.Length, Second / 20, 3 * Second);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.7f);
        // The end must be almost silent, or the effect would break off audibly.
        Assert.InRange(samples[^100..].Max(MathF.Abs), 0, 0.005f);
    }
}
