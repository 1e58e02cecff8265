namespace Hatchvale.Game.Monsters.LevelUp;

/// <summary>The next step of a monster's growth.</summary>
public enum UPGRADE_TYPE
{
    LEVEL_UP,
    EVOLVE,
    MAX,
}
