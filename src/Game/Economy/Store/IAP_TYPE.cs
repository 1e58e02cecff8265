namespace Hatchvale.Game.Economy.Store;

/// <summary>The kinds of store package.</summary>
public enum IAP_TYPE
{
    STARTER_PACK,
    VIP_CRYSTAL,
    SPECIAL_EVENT,
    SKIN,
    REMOVEADS,
}
