/*
 * Builds sample items from the enums and constants, so that a new value of ITEM is covered by the
 * default arm with a quantity of one.
 */
namespace Hatchvale.Harness;

/// <summary>One of each item that a player can be shown.</summary>
public static class EveryItem
{
    /// <summary>
    /// Evaluated afresh at each enumeration. A skin's number is the species times 100 plus 1 or 2,
    /// so species 7 gives 701 and 702.
    /// </summary>
    public static IEnumerable<Item> All => Enum.GetValues<ITEM>().SelectMany(kind => kind switch
    {
        ITEM.MONSTER => [],
        ITEM.SKIN => Const.LIST_SKINED_MONSTER.SelectMany(id => new[] { Item.Skin((SKIN)(id * 100 + 1)), Item.Skin((SKIN)(id * 100 + 2)) }),
        ITEM.STONE => Enum.GetValues<ELEMENT>().Select(element => Item.Stone(element)),
        ITEM.EGG => Enum.GetValues<EGG_TYPE>().Select(egg => Item.Egg(egg)),
        ITEM.FRUIT => Enum.GetValues<FRUIT>().Select(fruit => Item.Fruit(fruit)),
        ITEM.TREASURE => Enum.GetValues<GIFT_TYPE>().Select(Item (level) => new ItemTreasure(level)),
        ITEM.RARITY_ORB => [Item.Orb(1), Item.Orb(2)],
        ITEM.RELIC => [Item.Relic(1), Item.Relic(2)],
        _ => [new Item(kind, 1)],
    });
}
