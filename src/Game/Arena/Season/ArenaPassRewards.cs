/*
 * Lists what the pass gives, one entry per level, with a level's reward at index level - 1.
 * Claiming and the month's roll-over pair these lists by position with the saved status arrays, so
 * moving an entry changes what an already reached level pays.
 */
namespace Hatchvale.Game.Arena.Season;

/// <summary>The reward of each level on the arena pass's two tracks, level 1 first, as fresh items.</summary>
public static class ArenaPassRewards
{
    /// <summary>
    /// Sizes a new season's status arrays and limits the index into passMileStone, so both lists
    /// below and the milestones must each keep this many entries.
    /// </summary>
    public const int Levels = 20;

    /// <summary>The VIP level that the VIP track needs.</summary>
    public const int VIP_REQUIRE = 5;

    public static List<Item> Free() =>
    [
        Gold(5000), Cells(750), EventGold(1000), Gems(200), new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_1),
        Cells(1500), EventGold(1500), Item.Orb(1, 50), Gems(350), new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_2),
        Item.Orb(2, 50), Cells(2000), Gems(500), Item.Egg(EGG_TYPE.EVENT, 10), new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_3),
        Item.Egg(EGG_TYPE.MYTHICAL, 3), Item.Orb(1, 100), Item.Orb(2, 100), Item.Relic(1), new(ITEM.PASS_TICKET, 1),
    ];

    /// <summary>
    /// Nothing here checks the golden pass or VIP_REQUIRE; that is left to the code that hands the
    /// rewards out.
    /// </summary>
    public static List<Item> Vip() =>
    [
        Gold(20000), Cells(3000), EventGold(2500), Gems(1000), new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_3),
        Gold(35000), Cells(6000), EventGold(4000), Gems(1500), new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_4),
        Gold(50000), Cells(10000), Item.Egg(EGG_TYPE.EVENT, 20), Gems(2000), new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_5),
        Item.Egg(EGG_TYPE.DEMONIC, 5), Item.Egg(EGG_TYPE.DIVINE, 5), Item.Skin(SKIN.PANLONG_DIVINE), Item.Skin(SKIN.MELADY_DEMON), Item.Relic(2),
    ];

    private static Item Gold(int quantity) => new(ITEM.GOLD, quantity);

    private static Item Cells(int quantity) => new(ITEM.CELL, quantity);

    private static Item EventGold(int quantity) => new(ITEM.GOLD_EVENT, quantity);

    private static Item Gems(int quantity) => new(ITEM.GEM, quantity);
}
