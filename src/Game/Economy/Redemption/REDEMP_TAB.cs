namespace Hatchvale.Game.Economy.Redemption;

/// <summary>The redemption zone's tabs, from the top.</summary>
public enum REDEMP_TAB
{
    GOLD,
    CELL,
    CRYSTAL,

    /// <summary>Gold and cells together.</summary>
    PIECE,
    EGG,
    SKIN,
}
