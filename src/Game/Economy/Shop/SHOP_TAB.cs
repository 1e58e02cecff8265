namespace Hatchvale.Game.Economy.Shop;

/// <summary>The shop's tabs, in order.</summary>
public enum SHOP_TAB
{
    SPECIALOFFER,
    CRYSTAL,
    EGG,
    STONE,
    LIMIT_OFFER,
    GOODS,
    CONSTRUCTION,
    CURRENCY,
}
