namespace Hatchvale.Game.Core.Player;

/// <summary>What an avatar's id refers to.</summary>
public enum AVATAR_TYPE
{
    MONSTER,
    HUMAN,
}
