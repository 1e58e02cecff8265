namespace Hatchvale.Game.Core.Items;

/// <summary>An amount of anything that a player can hold, win or pay. The field names are the saved keys.</summary>
public class Item
{
    public string id = "";

    /// <summary>The kind.</summary>
    public ITEM t;

    public RARITY r;
    public string n = "";
    public string d = "";

    /// <summary>The quantity.</summary>
    public int q;

    /// <summary>A stone's element.</summary>
    public ELEMENT st;

    public FRUIT ft;
    public EGG_TYPE et;
    public SKIN skt;

    /// <summary>Marks the stacks that the VIP bonus applies to.</summary>
    public bool v;

    /// <summary>Which rarity orb or relic this is, counted from 1.</summary>
    public uint gst;

    public Item()
    {
    }

    public Item(ITEM t, int quantity) => (this.t, q) = (t, quantity);

    public static Item Stone(ELEMENT element, int quantity = 1) => new(ITEM.STONE, quantity) { st = element };

    public static Item Egg(EGG_TYPE type, int quantity = 1) => new(ITEM.EGG, quantity) { et = type };

    public static Item Fruit(FRUIT fruit, int quantity = 1) => new(ITEM.FRUIT, quantity) { ft = fruit };

    public static Item Skin(SKIN skin) => new(ITEM.SKIN, 1) { skt = skin };

    public static Item Orb(uint subType, int quantity = 1) => new(ITEM.RARITY_ORB, quantity) { gst = subType };

    public static Item Relic(uint subType, int quantity = 1) => new(ITEM.RELIC, quantity) { gst = subType };

    /// <summary>Whether the two would merge in an inventory.</summary>
    public virtual bool IsSameStack(Item other) =>
        t == other.t && st == other.st && ft == other.ft && et == other.et && skt == other.skt && gst == other.gst;

    /// <summary>A copy of the same class. Grant one whenever the item itself belongs to a table.</summary>
    public Item Clone() => (Item)MemberwiseClone();

    public Item WithQuantity(int quantity)
    {
        var copy = Clone();
        copy.q = quantity;
        return copy;
    }
}

// Here rather than in a file of its own, whose name would clash with this one on a disk that ignores case.
/// <summary>The kinds of thing a player can hold, win or pay. The numbers are saved, so the order is fixed.</summary>
public enum ITEM
{
    GOLD,
    GEM,
    CELL,
    EXP,
    POTION,
    ENERGY,
    REVIVE,
    GOLD_EVENT,
    BARN,
    REMOVEADS,
    VIP_GEM,
    REDEMPTION_VOUCHER,
    CANDY,
    SKIN,
    SEALING_CHARM,
    STONE,
    EGG,
    FRUIT,
    MONSTER,
    TREASURE,
    RARITY_ORB,
    RELIC,
    PASS_TICKET,
}
