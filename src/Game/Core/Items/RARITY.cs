namespace Hatchvale.Game.Core.Items;

/// <summary>How rare a monster is, from lowest to highest.</summary>
public enum RARITY
{
    COMMON,
    RARE,
    ALPHA,
    FANTASTIC,
    MYTHICAL,
    LEGENDARY,
    DEMONIC,
    DIVINE,
}
