/*
 * Turns a reward cell into items: the cell is split at "#", each entry at "_", and the token is
 * looked up among stones, eggs, fruits and then plain kinds. The campaign, quest and tower readers
 * pass ParseRewardData to their rows as a cell parser. An entry without both a quantity and a
 * token throws, whereas an unlisted token falls back to gold.
 */
namespace Hatchvale.Game.Core.Tables;

// Item lists written inside one cell.
public static partial class DataReader
{
    /// <summary>
    /// Several tokens may share a kind: potion, potionF and potionG all give POTION, and the ending
    /// is not kept. Plain "gold" is absent because the fallback supplies it.
    /// </summary>
    private static readonly Dictionary<string, ITEM> PlainTokens = new()
    {
        ["gem"] = ITEM.GEM,
        ["cell"] = ITEM.CELL,
        ["exp"] = ITEM.EXP,
        ["gold-e"] = ITEM.GOLD_EVENT,
        ["candy"] = ITEM.CANDY,
        ["sl"] = ITEM.SEALING_CHARM,
        ["potion"] = ITEM.POTION,
        ["potionF"] = ITEM.POTION,
        ["potionG"] = ITEM.POTION,
        ["energy"] = ITEM.ENERGY,
        ["energyF"] = ITEM.ENERGY,
        ["revive"] = ITEM.REVIVE,
        ["reviveF"] = ITEM.REVIVE,
    };

    /// <summary>
    /// Stone tokens are shortened forms that cannot be derived from the enum's names, so a new
    /// stone needs its own entry.
    /// </summary>
    private static readonly Dictionary<string, ELEMENT> StoneTokens = new()
    {
        ["st-bug"] = ELEMENT.BUG,
        ["st-dark"] = ELEMENT.DARK,
        ["st-earth"] = ELEMENT.EARTH,
        ["st-elec"] = ELEMENT.ELECTRIC,
        ["st-fairy"] = ELEMENT.FAIRY,
        ["st-fire"] = ELEMENT.FIRE,
        ["st-fly"] = ELEMENT.FLY,
        ["st-grass"] = ELEMENT.GRASS,
        ["st-ice"] = ELEMENT.ICE,
        ["st-metal"] = ELEMENT.METAL,
        ["st-poi"] = ELEMENT.POISON,
        ["st-psy"] = ELEMENT.PSYCHIC,
        ["st-water"] = ELEMENT.WATER,
        ["st-war"] = ELEMENT.WARRIOR,
        ["st-dra"] = ELEMENT.DRAGON,
    };

    private static readonly Dictionary<string, EGG_TYPE> EggTokens = new()
    {
        ["egg-com"] = EGG_TYPE.COMMON,
        ["egg-rare"] = EGG_TYPE.RARE,
        ["egg-alp"] = EGG_TYPE.ALPHA,
        ["egg-fan"] = EGG_TYPE.FANTASTIC,
        ["egg-myt"] = EGG_TYPE.MYTHICAL,
        ["egg-leg"] = EGG_TYPE.LEGENDARY,
        ["egg-dem"] = EGG_TYPE.DEMONIC,
        ["egg-div"] = EGG_TYPE.DIVINE,
    };

    /// <summary>
    /// Built from the enum, so a new fruit needs no entry. Fruits are looked up before plain
    /// tokens, so a fruit whose lower-case name equals a plain token would win.
    /// </summary>
    private static readonly Dictionary<string, FRUIT> FruitTokens = Enum.GetValues<FRUIT>().ToDictionary(fruit => $"{fruit}".ToLowerInvariant());

    /// <summary>Reads a cell such as "100_gold#3_st-fire". A quantity has 16 bits.</summary>
    public static Item[] ParseRewardData(string s) => [.. s.Split('#', StringSplitOptions.RemoveEmptyEntries).Select(ParseRewardEntry)];

    /// <summary>A new item of the kind that a token names, with no quantity. An unknown token means gold.</summary>
    public static Item ParseRewardType(string s) =>
        StoneTokens.TryGetValue(s, out var element) ? new Item { t = ITEM.STONE, st = element }
        : EggTokens.TryGetValue(s, out var egg) ? new Item { t = ITEM.EGG, et = egg }
        : FruitTokens.TryGetValue(s, out var fruit) ? new Item { t = ITEM.FRUIT, ft = fruit }
        : new Item { t = PlainTokens.GetValueOrDefault(s, ITEM.GOLD) };

    private static Item ParseRewardEntry(string entry)
    {
        // Pieces after the token are ignored. Tokens use hyphens inside, since an underscore would
        // cut them in two.
        if (entry.Split('_') is not [var quantity, var token, ..])
            throw new FormatException("A reward is written as quantity_token.");

        // ParseRewardType makes a new item on each call, so the quantity set next touches no
        // shared one: "3_st-fire" becomes a FIRE stone with q at 3.
        var item = ParseRewardType(token);
        item.q = TableRow.Number<short>(quantity);
        return item;
    }
}
