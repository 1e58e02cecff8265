namespace Hatchvale.Game.Core.Items;

/// <summary>The element of a species, a move or an evolution stone.</summary>
public enum ELEMENT
{
    NORMAL,
    BUG,
    DARK,
    EARTH,
    ELECTRIC,
    FAIRY,
    FIRE,
    FLY,
    GRASS,
    ICE,
    METAL,
    POISON,
    PSYCHIC,
    WATER,
    WARRIOR,
    DRAGON,
}
