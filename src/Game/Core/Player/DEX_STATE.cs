namespace Hatchvale.Game.Core.Player;

/// <summary>How well the player knows a species.</summary>
public enum DEX_STATE
{
    UNSEEN,
    SEEN,
    OWN,
}
