namespace Hatchvale.Game.Core.Items;

/// <summary>The five levels of arena chest.</summary>
public enum GIFT_TYPE
{
    ARENA_GIFT_LEVEL_1,
    ARENA_GIFT_LEVEL_2,
    ARENA_GIFT_LEVEL_3,
    ARENA_GIFT_LEVEL_4,
    ARENA_GIFT_LEVEL_5,
}
