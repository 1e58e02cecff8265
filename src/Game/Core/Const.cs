namespace Hatchvale.Game.Core;

/// <summary>Names and numbers that several areas of the game share.</summary>
public static class Const
{
    public const string SCENE_LOADING = "Loading";
    public const string SCENE_HOME = "Home";
    public const string SCENE_MONSTER = "Monster";
    public const string SCENE_CAMPAIGN = "Campaign";
    public const string SCENE_BATTLE = "Battle";
    public const string SCENE_BATTLE_PVP = "PvP Battle";
    public const string SCENE_CHALLENGE = "Challenge";
    public const string SCENE_STORY = "Story";
    public const string SCENE_PVP_HOME = "PvPHome";
    public const string SCENE_FUSION = "Fusion";

    /// <summary>The preference that held the whole player record before there was a save file.</summary>
    public const string PLAYER_DATA = "player_data";

    public const int CAMPAIGN_NUMBER = 30;

    /// <summary>Seconds per point of energy.</summary>
    public const int ENERGY_RECHARGE_TIME = 600;

    /// <summary>The species that have a demon and a divine skin.</summary>
    public static IReadOnlyList<int> LIST_SKINED_MONSTER { get; } = [2, 5, 8, 11, 14, 17, 20, 23, 26, 29, 41, 53, 79, 85, 47, 76];
}
