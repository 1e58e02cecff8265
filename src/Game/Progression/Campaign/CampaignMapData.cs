namespace Hatchvale.Game.Progression.Campaign;

/// <summary>The saved state of one chapter's map at one difficulty. The arrays follow the map's node order.</summary>
public sealed class CampaignMapData
{
    public int id;
    public bool[] isDiscovered = [];
    public bool[] onCurrentPath = [];
    public int currentNode;
    public bool getCompletedReward;
    public bool getDiscoveryReward;

    /// <summary>The share of nodes discovered, in whole per cent.</summary>
    public int GetCampaignProgress() => isDiscovered.Length == 0 ? 0 : isDiscovered.Count(seen => seen) * 100 / isDiscovered.Length;
}
