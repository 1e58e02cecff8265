/*
 * Names the effects and music that AudioManager can play. It looks a name up in Effects or Music
 * before asking AssetOf for the path, so a new constant must also join its list or it is refused
 * with a warning.
 */
namespace Hatchvale.Game.Shell.Sound;

/// <summary>The names of the effects and the music. Each is a file in <c>assets/audio</c>.</summary>
public static class Sounds
{
    public const string Click = "OnClickNormal";
    public const string Error = "OnClickError";
    public const string Revive = "revive";
    public const string Evolving = "evolving";
    public const string Evolved = "evolved";

    public const string HomeMusic = "BGMHome";
    public const string BattleMusic = "BGMBattle";
    public const string ChallengeMusic = "BGMChallenge";
    public const string ArenaMusic = "BGMArena";
    public const string PvPBattleMusic = "BGMPVPBattle";

    public static IReadOnlyList<string> Effects { get; } = [Click, Error, Revive, Evolving, Evolved];

    public static IReadOnlyList<string> Music { get; } = [HomeMusic, BattleMusic, ChallengeMusic, ArenaMusic, PvPBattleMusic];

    /// <summary>
    /// BGMHome becomes audio/BGMHome.ogg, so a constant's value and its file's name must change
    /// together.
    /// </summary>
    public static string AssetOf(string name) => $"audio/{name}.ogg";
}
