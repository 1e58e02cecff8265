/*
 * Drives the mixer without a sound device: Read pulls samples as a device would, and the tests
 * compare them with the decoded file. Playback moves on as samples are read, so the counts passed
 * to Read set the time in each test. The mixer is static and outlives a test instance, so
 * Stage.Stop runs before and after each test.
 */
using Hatchvale.Engine.Audio;

namespace Hatchvale.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private const string Chime = "audio/revive.ogg";
    private const string Knock = "audio/OnClickError.ogg";
    /// <summary>
    /// Samples of the channels are interleaved, so one second takes the rate times the channels.
    /// </summary>
    private const int HalfSecond = Mixer.SampleRate * Mixer.Channels / 2;

    private readonly float[] chime = Vorbis.Decode(Chime);

    public MixerTests() => Stage.Stop();

    public void Dispose() => Stage.Stop();

    [Fact]
    public void A_loop_repeats_without_a_gap_and_asking_again_does_not_restart_it()
    {
        Mixer.Music.Loop(Chime);
        var start = Read(1000);
        Mixer.Music.Loop(Chime);

        // A restart by the second Loop call would show as the chime's first sample at index 1000.
        Assert.Equal<float[]>([.. chime, .. chime, .. chime], [.. start, .. Read(3 * chime.Length - 1000)]);
    }

    [Fact]
    public void One_shots_overlap_and_then_end()
    {
        const int Lag = 2000;
        Mixer.Effects.PlayOnce(Chime);
        Read(Lag);
        Mixer.Effects.PlayOnce(Chime);

        // Sample i is chime[i] of the second shot plus chime[i + 2000] of the first, or plus 0
        // once the first has ended.
        Assert.Equal(chime.Select((sample, index) => Math.Clamp(sample + chime.ElementAtOrDefault(index + Lag), -1, 1)), Read(chime.Length));
        AssertSilence();
        Assert.Empty(Mixer.Effects.Playing);
    }

    /// <summary>
    /// A level of -20 decibels is a gain of 10^(-20/20) = 0.1.
    /// </summary>
    [Theory]
    [InlineData(-20, 0.1f)]
    [InlineData(Bus.Muted, 0)]
    public void Each_bus_has_its_own_level(float decibels, float gain)
    {
        Mixer.Music.Level = decibels;
        Mixer.Music.Loop(Chime);
        Mixer.Effects.PlayOnce(Chime);

        // Both buses play the same samples in step, so their peaks coincide: at -20 decibels the
        // sum peaks at 1.1 times the chime's own peak.
        Assert.Equal(chime[..HalfSecond].Max() * (1 + gain), Read(HalfSecond).Max(), tolerance: 1e-6f);
    }

    [Fact]
    public void A_paused_track_keeps_its_place()
    {
        Mixer.Music.Loop(Chime);
        Read(HalfSecond);
        Mixer.Music.Pause();
        // The track still advances while it fades, so its place after resuming is two half seconds
        // plus this stretch.
        var fadeOut = Array.FindLastIndex(Read(HalfSecond), sample => sample != 0);
        AssertSilence();
        Mixer.Music.Resume();
        // Skips ahead to samples at full level, since the search below needs an exact match.
        Read(HalfSecond);

        // The fade runs on to the end of a block.
        Assert.InRange(chime.AsSpan().IndexOf(Read(100)) - 2 * HalfSecond, fadeOut, fadeOut + 1024);
    }

    [Fact]
    public void Another_track_takes_over()
    {
        Mixer.Music.Loop(Knock);
        Read(1000);
        Mixer.Music.Loop(Chime);
        // The changeover must be over within this half second; after it the new track is compared
        // sample for sample, so any rest of the old one would fail.
        Read(HalfSecond);

        Assert.Equal(chime[HalfSecond..], Read(chime.Length - HalfSecond));
    }

    [Fact]
    public void A_file_is_first_touched_by_the_device_and_a_bad_one_is_dropped()
    {
        Mixer.Music.Loop("audio/missing.ogg");
        Assert.Single(Mixer.Music.Playing);

        // This first read is what makes the mixer open the file, so the track is listed before it
        // and gone after.
        AssertSilence();
        Assert.Empty(Mixer.Music.Playing);
    }

    private static void AssertSilence() => Assert.DoesNotContain(Read(HalfSecond), sample => sample != 0);

    private static float[] Read(int count)
    {
        var samples = new float[count];
        Mixer.Read(samples);
        return samples;
    }
}
