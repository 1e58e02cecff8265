/*
 * Keeps three on/off switches in Preferences as 1 or 0. The sound and music setters first bring
 * AudioManager into line and then store the value, so until they finish the matching getter still
 * gives the old answer. Vibration is only stored.
 */
using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Core.Player;

/// <summary>The player's switches that belong to the device rather than the account. All start on.</summary>
public static class DeviceSettings
{
    private const string SoundKey = "GetSoundState";
    private const string MusicKey = "GetMusicState";
    private const string VibrateKey = "GetVibrateState";

    public static bool IsCanPlaySound() => IsOn(SoundKey);

    public static bool IsCanPlayMusic() => IsOn(MusicKey);

    public static bool IsCanVibrate() => IsOn(VibrateKey);

    public static void SetSoundState(bool on)
    {
        var audio = AudioManager.Instance;
        if (on)
        {
            audio.UnPauseSFX();
            audio.SoundOn();
        }
        else
        {
            audio.PauseSFX();
            audio.SoundOff();
        }

        Store(SoundKey, on);
    }

    public static void SetMusicState(bool on)
    {
        var audio = AudioManager.Instance;
        if (on)
        {
            audio.UnPauseBGM();
            audio.MusicOn();
        }
        else
        {
            audio.PauseBGM();
            audio.MusicOff();
        }

        Store(MusicKey, on);
    }

    public static void SetVibrateState(bool on) => Store(VibrateKey, on);

    /// <summary>
    /// A key that was never stored reads as 1, which is what makes a switch start on. Any stored
    /// value other than 1 counts as off.
    /// </summary>
    private static bool IsOn(string key) => Preferences.GetInt(key, 1) == 1;

    private static void Store(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);
}
