using Hatchvale.Game.Progression.Campaign.Content;

namespace Hatchvale.Game.Progression.Campaign;

/// <summary>The rules of one walk through a chapter: where the player stands, what has been discovered and what a step pays.</summary>
public sealed class ChapterRun
{
    private const int FirstVictoryFactor = 5;
    private const int RepeatVictoryFactor = 3;

    private readonly CampaignMapData state;

    /// <summary>Resumes the record's run if it is in this chapter, and otherwise sets out from the start with the earlier discoveries.</summary>
    public ChapterRun(int chapterId, DIFFICULTY difficulty)
    {
        (Chapter, Difficulty) = (Chapter.Read(chapterId), difficulty);
        Rewards = DataReader.ReadCampaignRewardData(Chapter.RewardFile(chapterId), difficulty);
        var count = Chapter.Nodes.Count;
        var saved = Player.GetCampaignDataByID(chapterId, difficulty);
        state = saved is not null && Fits(saved, count) ? Copy(saved) : new CampaignMapData { id = chapterId, isDiscovered = new bool[count] };
        if (Player._mc != chapterId || state.onCurrentPath.Length != count)
            (state.currentNode, state.onCurrentPath) = (0, new bool[count]);
        Reach(Current);
    }

    public Chapter Chapter { get; }

    public DIFFICULTY Difficulty { get; }

    public CampaignRewardData Rewards { get; }

    public ChapterNode Current => Chapter.Nodes[state.currentNode];

    /// <summary>What finishing pays now; null once it has been taken.</summary>
    public Item[]? FinishBonus => state.getCompletedReward ? null : Rewards.finishReward;

    /// <summary>What finishing with every node discovered pays now; null until then, and once it has been taken.</summary>
    public Item[]? DiscoveryBonus => !state.getDiscoveryReward && IsFullyDiscovered ? Rewards.discoverReward : null;

    /// <summary>The share of the trail explored, counted as the chapter's card counts it, so the two always agree.</summary>
    public int DiscoveredPercent => state.getDiscoveryReward ? 100 : state.GetCampaignProgress();

    private static PlayerData Player => PlayerData.Instance;

    private bool IsFullyDiscovered => !state.isDiscovered.Contains(false);

    public bool IsDiscovered(ChapterNode node) => state.isDiscovered[node.Id];

    public bool IsOnCurrentPath(ChapterNode node) => state.onCurrentPath[node.Id];

    public bool CanStepTo(ChapterNode node) => Current.Links.Contains(node.Id);

    /// <summary>Gold and experience for every step, more for a battle, and the node's own item until it has been reached.</summary>
    public Item[] GetNodeReward(ChapterNode node)
    {
        var factor = !node.IsBattle ? 1 : IsDiscovered(node) ? RepeatVictoryFactor : FirstVictoryFactor;
        Item[] wages = [new(ITEM.GOLD, Rewards.goldPerStep * factor), new(ITEM.EXP, Rewards.expPerStep * factor)];
        return IsDiscovered(node) ? wages : [.. wages, Rewards.nodeReward[node.Id]];
    }

    /// <summary>The fight on a node. The player's side is the record's own, so its wounds are saved with it.</summary>
    public Encounter EncounterAt(ChapterNode node)
    {
        var enemy = new TrainerInfo { team = [.. node.Enemies(Difficulty)] };
        enemy.InitTeamStat();
        return new Encounter { type = BATTLE_TYPE.CAMPAIGN, player = Player.trainerInfo, enemy = enemy };
    }

    public void Reach(ChapterNode node) => (state.currentNode, state.isDiscovered[node.Id], state.onCurrentPath[node.Id]) = (node.Id, true, true);

    /// <summary>Puts the map's state into the record as the run to continue. It does not save.</summary>
    public void Store()
    {
        Player.SetMapContinue(Chapter.Id, Difficulty);
        Player.SaveCampaignData(Copy(state), Difficulty);
    }

    /// <summary>Marks the bonuses that were due as taken, opens the next chapter and ends the run. It does not save.</summary>
    public void Finish()
    {
        state.getCompletedReward = true;
        state.getDiscoveryReward |= IsFullyDiscovered;
        if (Chapter.Id >= Player.GetHighestCampaign())
            Player.SetHighestCampaign(Chapter.Id + 1);
        Store();
        CampaignManager.EndRun();
    }

    private static bool Fits(CampaignMapData saved, int count) =>
        saved.isDiscovered.Length == count && saved.onCurrentPath.Length == count && saved.currentNode >= 0 && saved.currentNode < count;

    // The record must not see a step until it is stored: another save could otherwise keep a victory without its reward.
    private static CampaignMapData Copy(CampaignMapData map) => new()
    {
        id = map.id,
        isDiscovered = [.. map.isDiscovered],
        onCurrentPath = [.. map.onCurrentPath],
        currentNode = map.currentNode,
        getCompletedReward = map.getCompletedReward,
        getDiscoveryReward = map.getDiscoveryReward,
    };
}
