/*
 * Checks which music and effects the AudioManager gives the mixer, and whether any sound comes
 * out. Tests start the services at the Home scene, then raise scene changes, play effects or flip
 * the device's switches. What is playing and what is heard are checked separately, since a muted
 * tune may still be playing.
 */
using Hatchvale.Engine.Audio;
using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Tests.Shell.Sound;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case inherits another's
    /// sandbox.
    /// </summary>
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData("Battle", Sounds.BattleMusic)]
    [InlineData("Challenge", Sounds.ChallengeMusic)]
    [InlineData("PvPHome", Sounds.ArenaMusic)]
    [InlineData("PvP Battle", Sounds.PvPBattleMusic)]
    [InlineData("Monster", Sounds.HomeMusic)]
    public void The_music_follows_the_scene(string scene, string music)
    {
        StartAtHome();
        GlobalEventManager.Instance.SceneChanged.Raise(scene);

        Assert.Equal([Sounds.AssetOf(music)], Mixer.Music.Playing);
        Assert.True(IsAnythingHeard());
    }

    [Fact]
    public void Switches_that_were_off_in_the_last_run_keep_the_game_silent_until_they_are_turned_on()
    {
        // Both switches are stored before the engine and the services start, as an earlier run
        // would have left them.
        DeviceSettings.SetMusicState(false);
        DeviceSettings.SetSoundState(false);
        sandbox.StartEngine();
        var audio = StartAtHome();
        audio.Play(Sounds.Click);
        Assert.Empty(Mixer.Effects.Playing);
        Assert.False(IsAnythingHeard());

        DeviceSettings.SetMusicState(true);
        // Turning the music on must be enough to hear it, without another scene change.
        Assert.True(IsAnythingHeard());
    }

    [Fact]
    public void Effects_overlap_and_an_unknown_name_plays_nothing()
    {
        var audio = StartAtHome();
        audio.Play(Sounds.Click);
        audio.Play("trumpet");
        audio.Play(Sounds.Click);

        Assert.Equal([Sounds.AssetOf(Sounds.Click), Sounds.AssetOf(Sounds.Click)], Mixer.Effects.Playing);
    }

    private static bool IsAnythingHeard()
    {
        // The samples of the channels are interleaved, so this buffer spans one second divided by
        // the number of channels.
        var samples = new float[Mixer.SampleRate];
        Mixer.Read(samples);
        return samples.Any(sample => sample != 0);
    }

    private AudioManager StartAtHome()
    {
        // The scene event comes last, because a manager that does not exist yet could not hear it.
        Stage.Services.Add([new GlobalEventManager(), new AudioManager()]);
        sandbox.Step();
        GlobalEventManager.Instance.SceneChanged.Raise("Home");
        return AudioManager.Instance;
    }
}
