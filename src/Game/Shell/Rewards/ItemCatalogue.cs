/*
 * Turns an item into the texts and rarity that the interface shows for it. GetUIItemData holds the
 * central switch, and NameOf for a kind and the lists of a chest's contents come back to it for
 * most names. The texts are looked up on each call and nothing is cached. An item that the switch
 * does not recognise gets the shared blank entry instead of an exception, so callers must be ready
 * for an empty name.
 */
using Hatchvale.Game.Economy.Vip;
using static Hatchvale.Engine.Text.Localization;

namespace Hatchvale.Game.Shell.Rewards;

/// <summary>The name, description, category and rarity of every kind of item.</summary>
public static class ItemCatalogue
{
    private const string Currency = "currency";
    private const string Function = "function_item";
    private const string Fruit = "fruit";

    private static readonly UIItemData Unknown = new("", "", RARITY.COMMON, "");
    /// <summary>
    /// Indexed by the chest's number, which also raises its rarity: number 2 gives "III" and a
    /// rarity two above FANTASTIC. A sixth kind of chest would pass the IsDefined check and then
    /// run off the end, so it needs a numeral here.
    /// </summary>
    private static readonly string[] ChestNumerals = ["I", "II", "III", "IV", "V"];

    /// <summary>
    /// The position in this table is the egg's enum number, so 3 finds "fan_egg". Rows must keep
    /// the order of that enum, and a new kind of egg needs its row.
    /// </summary>
    private static readonly (string Term, RARITY Rarity)[] Eggs =
    [
        ("common_egg", RARITY.COMMON), ("rare_egg", RARITY.RARE), ("alpha_egg", RARITY.ALPHA),
        ("fan_egg", RARITY.FANTASTIC), ("myth_egg", RARITY.MYTHICAL), ("legend_egg", RARITY.LEGENDARY),
        ("demon_egg", RARITY.DIVINE), ("divine_egg", RARITY.DIVINE), ("event_egg", RARITY.LEGENDARY),
    ];

    /// <summary>
    /// The guards send an undefined sub-kind to the blank entry before it can reach a table or
    /// become a text key. The arm for NORMAL stones must stay ahead of the general one, which would
    /// otherwise take them. A skin's number is split by hundreds: 1203 asks for "skin_12_3".
    /// </summary>
    public static UIItemData GetUIItemData(Item item) => item.t switch
    {
        ITEM.GOLD => Plain("gold", RARITY.FANTASTIC, Currency),
        ITEM.GEM => Plain("crystal", RARITY.MYTHICAL, Currency),
        ITEM.CELL => Plain("cell", RARITY.LEGENDARY, Function),
        ITEM.EXP => new(Get("exp_water"), Get("usage_exp"), RARITY.FANTASTIC, Function),
        ITEM.POTION => Plain("normal_potion", RARITY.COMMON, Function),
        ITEM.ENERGY => Plain("energy", RARITY.MYTHICAL, Function),
        ITEM.REVIVE => Plain("revive_stone", RARITY.LEGENDARY, Function),
        ITEM.GOLD_EVENT => Plain("event_cur", RARITY.FANTASTIC, Currency),
        ITEM.BARN => Plain("monster_barn", RARITY.FANTASTIC, Function),
        ITEM.REMOVEADS => Plain("remove_ad", RARITY.LEGENDARY, Function),
        ITEM.VIP_GEM => Plain("vip_crystal", RARITY.DIVINE, Currency),
        ITEM.REDEMPTION_VOUCHER => Voucher(Get("voucher", Get($"month_{Clock.Now.Month}"))),
        ITEM.CANDY => Plain("candy", RARITY.RARE, Fruit),
        ITEM.SKIN when Enum.IsDefined(item.skt) =>
            new(Get($"skin_{(int)item.skt / 100}_{(int)item.skt % 100}"), Get("usage_skin"), RARITY.DIVINE, "skin"),
        ITEM.SEALING_CHARM => new(Get("sealing_charm"), Get("usage_sealingcharm"), RARITY.LEGENDARY, Function),
        ITEM.STONE when item.st == ELEMENT.NORMAL => Plain("infi_stone", RARITY.DIVINE, Function),
        ITEM.STONE when Enum.IsDefined(item.st) => new($"{Get("evolution_stone")}: {NameOf(item.st)}", Get("usage_stone"), RARITY.DIVINE, Function),
        ITEM.EGG when Enum.IsDefined(item.et) => Plain(Eggs[(int)item.et].Term, Eggs[(int)item.et].Rarity, "egg2"),
        ITEM.FRUIT when Enum.IsDefined(item.ft) => new(NameOf(item.ft), Get("usage_fruit"), RARITY.COMMON, Fruit),
        ITEM.TREASURE when item is ItemTreasure chest && Enum.IsDefined(chest.gt) => Chest(chest),
        ITEM.RARITY_ORB => new(SubTypeName(item), GameData.GetItemDescription(item), RARITY.DIVINE, "orb"),
        ITEM.RELIC => new(SubTypeName(item), GameData.GetItemDescription(item), RARITY.DIVINE, "relic"),
        ITEM.PASS_TICKET => Plain("pass_ticket", RARITY.DIVINE, Function),
        _ => Unknown,
    };

    /// <summary>The name of a kind of item, for a text that speaks of the kind rather than of one sort of it.</summary>
    public static string NameOf(ITEM kind) => kind switch
    {
        ITEM.STONE => Get("evolution_stone"),
        ITEM.EGG => Get("egg2"),
        _ => GetUIItemData(new Item(kind, 0)).titleName,
    };

    /// <summary>
    /// The text key is the enum member's own name, so renaming a member changes its key.
    /// Lower-casing is invariant, so that the device's culture cannot alter it.
    /// </summary>
    public static string NameOf(ELEMENT element) => Get(element.ToString().ToLowerInvariant());

    public static string NameOf(RARITY rarity) => Get($"rarity{(int)rarity}");

    public static string NameOf(FRUIT fruit) => Get(fruit.ToString().ToLowerInvariant());

    /// <summary>One line of a chest's contents. Currencies and skins go by their names, never by their codes.</summary>
    public static string GetItemDescriptionByItem(string prefix, IEnumerable<Item> items)
    {
        // Items without a listed name are left out. Each entry brings its own leading space, which
        // also parts the first one from the prefix.
        var entries = from item in items let name = ListedName(item) where name is not null select $" x{item.q} {name}";
        return $"{prefix}<color=purple>{string.Join(", ", entries)}</color>";
    }

    /// <summary>
    /// One term makes both keys: "gold" also asks for "usage_gold". Kinds whose keys do not pair up
    /// this way build their entry directly.
    /// </summary>
    private static UIItemData Plain(string term, RARITY rarity, string category) => new(Get(term), Get($"usage_{term}"), rarity, category);

    /// <summary>
    /// The title names the current month, so the same voucher reads differently once the month
    /// turns.
    /// </summary>
    private static UIItemData Voucher(string title) =>
        new(title, Get("usage_voucher", title, VIPManager.Instance.dateExpire), RARITY.MYTHICAL, Function);

    private static UIItemData Chest(ItemTreasure chest) => new(
        $"{Get("treasure_arena")} {ChestNumerals[(int)chest.gt]}",
        $"{GetItemDescriptionByItem(Get("surely_claim"), chest.li)}\n{GetItemDescriptionByItem(Get("random_claim"), chest.rli)}",
        RARITY.FANTASTIC + (int)chest.gt,
        "treasure");

    /// <summary>
    /// The key is built from numbers: kind 30 with sub-type 4 would ask for "item_30_4".
    /// Renumbering the kinds would break it.
    /// </summary>
    private static string SubTypeName(Item item) => Get($"item_{(int)item.t}_{item.gst}");

    /// <summary>
    /// The first arm compares enum numbers, so moving a kind across VIP_GEM changes how it is
    /// listed. Stone keys count one lower than the element: element 3 asks for "stone_2".
    /// </summary>
    private static string? ListedName(Item item) => item.t switch
    {
        <= ITEM.VIP_GEM or ITEM.SEALING_CHARM or ITEM.PASS_TICKET or ITEM.SKIN => GetUIItemData(item).titleName,
        ITEM.STONE => Get($"stone_{(int)item.st - 1}"),
        ITEM.EGG => $"{Get("egg3")} {Get($"rarity{(int)item.et}")}",
        ITEM.RARITY_ORB or ITEM.RELIC => SubTypeName(item),
        _ => null,
    };
}
