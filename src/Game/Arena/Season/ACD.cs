namespace Hatchvale.Game.Arena.Season;

/// <summary>The saved state of a quest that has levels.</summary>
public sealed class ACD
{
    public int t;           // quest type
    public int q;           // count within the current level
    public int l = 1;       // current level
    public int[] r = [];    // a RewardStatus per level

    public ACD()
    {
    }

    public ACD(int type, int levels) => (t, r) = (type, RewardStatus.AllLocked(levels));
}
