using Hatchvale.Engine.Audio;

namespace Hatchvale.Game.Shell.Sound;

/// <summary>Plays effects by name, changes the music with the scene, and obeys the player's two sound switches.</summary>
public sealed class AudioManager : SingletonComponent<AudioManager>
{
    private const float FullLevel = 0;
    private const float SwitchedOnMusicLevel = -1;

    /// <summary>Plays one of <see cref="Sounds.Effects"/>. Repeated calls overlap.</summary>
    public void Play(string sound)
    {
        if (DeviceSettings.IsCanPlaySound() && IsAmong(Sounds.Effects, sound))
            Mixer.Effects.PlayOnce(Sounds.AssetOf(sound));
    }

    /// <summary>Switches to one of <see cref="Sounds.Music"/>. A track that is already playing carries on.</summary>
    public void PlayBGM(string sound)
    {
        if (IsAmong(Sounds.Music, sound))
            Mixer.Music.Loop(Sounds.AssetOf(sound));
    }

    public void PauseBGM() => Mixer.Music.Pause();

    /// <summary>The switch is in the settings, which open only at home, so that is the music that comes back.</summary>
    public void UnPauseBGM() => PlayBGM(Sounds.HomeMusic);

    public void PauseSFX() => Mixer.Effects.Pause();

    public void UnPauseSFX() => Mixer.Effects.Resume();

    public void MusicOn() => Mixer.Music.Level = SwitchedOnMusicLevel;

    public void MusicOff() => Mixer.Music.Level = Bus.Muted;

    public void SoundOn() => Mixer.Effects.Level = FullLevel;

    public void SoundOff() => Mixer.Effects.Level = Bus.Muted;

    protected override void OnStart()
    {
        GlobalEventManager.Instance.SceneChanged.Subscribe(this, HandleSceneChanged);
        Mixer.Music.Level = DeviceSettings.IsCanPlayMusic() ? FullLevel : Bus.Muted;
        Mixer.Effects.Level = DeviceSettings.IsCanPlaySound() ? FullLevel : Bus.Muted;
    }

    private static bool IsAmong(IReadOnlyList<string> names, string sound)
    {
        if (names.Contains(sound))
            return true;
        Log.Warning($"Sound: {sound} not found!");
        return false;
    }

    private void HandleSceneChanged(string scene) => PlayBGM(scene switch
    {
        "Battle" => Sounds.BattleMusic,
        "Challenge" => Sounds.ChallengeMusic,
        "PvPHome" => Sounds.ArenaMusic,
        "PvP Battle" => Sounds.PvPBattleMusic,
        _ => Sounds.HomeMusic,
    });
}
