/*
 * Works out a chest's contents from its level: a fixed set of currencies, plus a pool from which
 * RollContents draws one entry. Both lists are rebuilt at each read, so a granted item can become
 * an inventory stack and grow without altering what later chests give. A level outside the enum
 * gives nothing.
 */
namespace Hatchvale.Game.Core.Items;

/// <summary>An arena chest. Its contents follow from its level, and are fresh items each time they are asked for.</summary>
public sealed class ItemTreasure(GIFT_TYPE gt, int quantity = 1) : Item(ITEM.TREASURE, quantity)
{
    /// <summary>
    /// Sorted by name rather than by enum number, so the level 1 pool runs BUG, DARK, DRAGON, EARTH
    /// and so on, fifteen stones in all.
    /// </summary>
    private static readonly ELEMENT[] StoneElements =
        [.. Enum.GetValues<ELEMENT>().Where(element => element != ELEMENT.NORMAL).OrderBy(element => element.ToString(), StringComparer.Ordinal)];

    public GIFT_TYPE gt = gt;

    /// <summary>
    /// Gives deserialization a constructor without parameters; the saved fields then replace this
    /// level and the quantity of 0.
    /// </summary>
    public ItemTreasure() : this(GIFT_TYPE.ARENA_GIFT_LEVEL_1, 0)
    {
    }

    /// <summary>What opening always gives.</summary>
    public List<Item> li => gt switch
    {
        GIFT_TYPE.ARENA_GIFT_LEVEL_1 => Currencies(2000, 500, 200),
        GIFT_TYPE.ARENA_GIFT_LEVEL_2 => Currencies(5000, 1200, 500),
        GIFT_TYPE.ARENA_GIFT_LEVEL_3 => Currencies(15000, 5000, 1000),
        GIFT_TYPE.ARENA_GIFT_LEVEL_4 => Currencies(50000, 10000, 2000),
        GIFT_TYPE.ARENA_GIFT_LEVEL_5 => Currencies(100000, 20000, 5000),
        _ => [],
    };

    /// <summary>The pool that opening gives one entry of.</summary>
    public List<Item> rli => gt switch
    {
        GIFT_TYPE.ARENA_GIFT_LEVEL_1 => [.. StoneElements.Select(element => Stone(element))],
        GIFT_TYPE.ARENA_GIFT_LEVEL_2 => [Egg(EGG_TYPE.ALPHA, 8), Egg(EGG_TYPE.FANTASTIC, 5), Egg(EGG_TYPE.MYTHICAL, 3), Egg(EGG_TYPE.LEGENDARY, 2)],
        GIFT_TYPE.ARENA_GIFT_LEVEL_3 =>
        [
            Egg(EGG_TYPE.FANTASTIC, 8), Egg(EGG_TYPE.MYTHICAL, 5), Egg(EGG_TYPE.LEGENDARY, 3), Egg(EGG_TYPE.DEMONIC, 2), Egg(EGG_TYPE.DIVINE, 2),
        ],
        GIFT_TYPE.ARENA_GIFT_LEVEL_4 => Rarities(eggs: 5, orbs: 150, relics: 1),
        GIFT_TYPE.ARENA_GIFT_LEVEL_5 => Rarities(eggs: 10, orbs: 300, relics: 2),
        _ => [],
    };

    /// <summary>What one opening gives: the sure items, then one draw from the pool.</summary>
    public List<Item> RollContents() => rli is { Count: > 0 } pool ? [.. li, Rng.Rules.Pick(pool)] : li;

    /// <summary>
    /// The base test does not look at gt, so without this override chests of different levels would
    /// merge.
    /// </summary>
    public override bool IsSameStack(Item other) => other is ItemTreasure chest && chest.gt == gt;

    private static List<Item> Currencies(int gold, int cells, int gems) => [new(ITEM.GOLD, gold), new(ITEM.CELL, cells), new(ITEM.GEM, gems)];

    /// <summary>
    /// One opening yields one of these six entries: at level 4 that is 5 eggs, 150 orbs or 1 relic.
    /// </summary>
    private static List<Item> Rarities(int eggs, int orbs, int relics) =>
        [Egg(EGG_TYPE.DEMONIC, eggs), Egg(EGG_TYPE.DIVINE, eggs), Orb(1, orbs), Orb(2, orbs), Relic(2, relics), Relic(1, relics)];
}
