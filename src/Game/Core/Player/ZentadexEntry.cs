namespace Hatchvale.Game.Core.Player;

/// <summary>What the player knows and owns of one species.</summary>
public sealed class ZentadexEntry
{
    public short id;
    public DEX_STATE state;

    /// <summary>The skins owned: 1 demon, 2 divine.</summary>
    public List<short> skin = [];
}
