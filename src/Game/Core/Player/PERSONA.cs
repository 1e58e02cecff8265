namespace Hatchvale.Game.Core.Player;

/// <summary>A monster's nature. Its number is the position of the stat it favours: hp, mp, physic, armor, magic, resist, speed.</summary>
public enum PERSONA
{
    RESILIENT,
    CALM,
    ADAMANT,
    BRAVE,
    MODEST,
    CAREFUL,
    HASTY,
}
