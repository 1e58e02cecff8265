namespace Hatchvale.Game.Core.Player;

/// <summary>How many eggs of one type were opened, and the best rarity that hatched.</summary>
public sealed class OE
{
    public EGG_TYPE type;
    public RARITY ra;
    public int time;
}

/// <summary>How often one store product was bought.</summary>
public sealed class IPS
{
    public string productId = "";
    public int times;
}

/// <summary>How much of one item kind was ever gained and spent.</summary>
public sealed class IS
{
    public ITEM itemType;
    public string itemName = "";
    public int totalCollect;
    public int totalConsume;
}
