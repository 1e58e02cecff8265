using Hatchvale.Engine.Audio;
using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Tests.Shell.Sound;

public sealed class SoundFileTests
{
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    public static TheoryData<string> Music => [.. Sounds.Music];

    public static TheoryData<string> Effects => [.. Sounds.Effects];

    [Theory]
    [MemberData(nameof(Music))]
    public void A_tune_is_long_never_silent_never_clipped_and_loops_without_a_click(string name)
    {
        var samples = Vorbis.Decode(Sounds.AssetOf(name));

        Assert.InRange(samples.Length / Second, 40, 70);
        Assert.InRange(samples.Max(MathF.Abs), 0.3f, 0.9f);
        Assert.All(samples.Chunk(Second), second => Assert.InRange(MathF.Sqrt(second.Average(sample => sample * sample)), 0.02f, 0.25f));

        // A click is a sharper bend in the wave than any in the music around it.
        const int Reach = Second / 100;
        float[] joined = [.. samples[^Reach..], .. samples[..Reach]];
        var bends = Enumerable.Range(Mixer.Channels, joined.Length - 2 * Mixer.Channels).ToLookup(
            index => Math.Abs(index - Reach) <= Mixer.Channels,
            index => MathF.Abs(joined[index - Mixer.Channels] - 2 * joined[index] + joined[index + Mixer.Channels]));
        Assert.InRange(bends[true].Max(), 0, 1.5f * bends[false].Max());
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_and_soft_and_dies_away(string name)
    {
        var samples = Vorbis.Decode(Sounds.AssetOf(name));

        Assert.InRange(samples.Length, Second / 20, 3 * Second);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.7f);
        Assert.InRange(samples[^100..].Max(MathF.Abs), 0, 0.005f);
    }
}
