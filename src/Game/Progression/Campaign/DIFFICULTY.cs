namespace Hatchvale.Game.Progression.Campaign;

/// <summary>The difficulty that a chapter is played at.</summary>
public enum DIFFICULTY
{
    EASY,
    NORMAL,
    HARD,
    NIGHTMARE,
    HELL,
}
