/*
 * Turns small tables of amounts and species into the packages that the shop lists: offers, skins
 * and VIP crystals. A package pairs a regular id with a sale id, then names its type and the items
 * it grants. The helpers derive ids and items from a number or a name, so a change to a table can
 * also change ids. Each call builds a new list.
 */
namespace Hatchvale.Game.Economy.Store;

/// <summary>The packages for sale, in the order they are shown. The ids are registered with the store, so none may be respelled.</summary>
internal static class StoreCatalogue
{
    /// <summary>
    /// The place in this array makes the id: 200 is gem_pack_1 and 10,000 is gem_pack_6. An amount
    /// put in the middle would move the later amounts to other ids.
    /// </summary>
    private static readonly int[] CrystalPacks = [200, 500, 1000, 2000, 5000, 10_000];

    /// <summary>
    /// Species times 100 plus the kind gives the SKIN value, so kasha with 2 has 201 and 202. The
    /// order here is the order of display, not of number.
    /// </summary>
    private static readonly (string Name, int Species)[] SkinnedSpecies =
    [
        ("kasha", 2), ("salamandra", 5), ("pefary", 8), ("lunairy", 11), ("lycanthrash", 14), ("molbreak", 17), ("parraid", 20),
        ("moneletro", 23), ("prophetry", 29), ("harapido", 79), ("frostnova", 26), ("panlong", 41), ("tyranforge", 53), ("melady", 85),
    ];

    private static Item NoAdverts => new(ITEM.REMOVEADS, 1);

    public static IReadOnlyList<IAPPackage> Offers() =>
    [
        Starter(1, Gems(100), Gold(10_000),
            Item.Egg(EGG_TYPE.COMMON, 3), Item.Egg(EGG_TYPE.RARE, 2), Item.Egg(EGG_TYPE.ALPHA), NoAdverts),
        Starter(2, Gems(560), Gold(50_000), Cells(1000),
            Item.Egg(EGG_TYPE.RARE, 6), Item.Egg(EGG_TYPE.ALPHA, 4), Item.Egg(EGG_TYPE.FANTASTIC, 2)),
        Starter(3, Gems(1000), Gold(100_000), Cells(3000),
            Item.Egg(EGG_TYPE.FANTASTIC, 3), Item.Egg(EGG_TYPE.MYTHICAL, 2), Item.Egg(EGG_TYPE.LEGENDARY)),
        Starter(4, Gems(3500), Gold(250_000), Cells(5000),
            Item.Egg(EGG_TYPE.DEMONIC), Item.Egg(EGG_TYPE.LEGENDARY, 2), Item.Egg(EGG_TYPE.MYTHICAL, 3)),
        Starter(5, Gems(6600), Gold(500_000), Cells(10_000),
            Item.Egg(EGG_TYPE.LEGENDARY, 4), Item.Egg(EGG_TYPE.DEMONIC, 3), Item.Egg(EGG_TYPE.DIVINE, 2)),
        new("specialeventpack", "specialeventpacksale", IAP_TYPE.SPECIAL_EVENT,
            [Item.Egg(EGG_TYPE.EVENT, 5), new Item(ITEM.GOLD_EVENT, 1500), Gold(100_000), Cells(1000), NoAdverts]),
        new("removeads", "removeads", IAP_TYPE.REMOVEADS, [NoAdverts, Item.Egg(EGG_TYPE.RARE, 2)]),
    ];

    /// <summary>
    /// Yields two packages for a species, kind 1 before kind 2. The second id of kasha is spelled
    /// devine, and the test keeps that spelling for it alone.
    /// </summary>
    public static IReadOnlyList<IAPPackage> Skins() =>
    [
        .. SkinnedSpecies.SelectMany(each => new[]
        {
            Skin($"skin.{each.Name}.demon", each.Species, kind: 1),
            Skin($"skin.{each.Name}.{(each.Name == "kasha" ? "devine" : "divine")}", each.Species, kind: 2),
        }),
    ];

    public static IReadOnlyList<IAPPackage> Crystals() =>
    [
        .. CrystalPacks.Select((amount, index) =>
            new IAPPackage($"gem_pack_{index + 1}", $"gempack{index + 1}sale", IAP_TYPE.VIP_CRYSTAL, [new Item(ITEM.VIP_GEM, amount)])),
    ];

    /// <summary>
    /// The number ends both ids, so pack 3 has productstarterpack3 and productstarterpacksale3.
    /// </summary>
    private static IAPPackage Starter(int number, params Item[] items) =>
        new($"productstarterpack{number}", $"productstarterpacksale{number}", IAP_TYPE.STARTER_PACK, items, number);

    private static IAPPackage Skin(string id, int species, int kind) =>
        new(id, id + ".sale", IAP_TYPE.SKIN, [Item.Skin((SKIN)(species * 100 + kind))]);

    private static Item Gems(int amount) => new(ITEM.GEM, amount);

    private static Item Gold(int amount) => new(ITEM.GOLD, amount);

    private static Item Cells(int amount) => new(ITEM.CELL, amount);
}
