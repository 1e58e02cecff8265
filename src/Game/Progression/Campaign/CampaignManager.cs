using Hatchvale.Game.Battle;
using Hatchvale.Game.Progression.Campaign.Content;
using Hatchvale.Game.Progression.Campaign.Map;
using Hatchvale.Game.Progression.Results;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Progression.Campaign;

/// <summary>The root of the campaign scene. It settles the battle that has just ended; the statics carry a run across those battles.</summary>
public sealed class CampaignManager : SingletonComponent<CampaignManager>
{
    public const int NoChapter = -1;

    private readonly CampaignUI screen = new();

    public CampaignManager()
    {
        Run = new ChapterRun(campaignId, difficulty);
        map = new CampaignMap(Run);
        Add([map, screen]);
    }

    /// <summary>The chapter being played, counted from 0.</summary>
    public static int campaignId { get; set; }

    public static DIFFICULTY difficulty { get; set; }

    /// <summary>Written by the battle scene, and used up when this scene starts.</summary>
    public static BATTLE_RESULT battleResult { get; set; }

    public static int currentBattleNode { get; private set; }

    public ChapterRun Run { get; }

    public CampaignMap map { get; }

    private static PlayerData Player => PlayerData.Instance;

    private ChapterNode BattleNode => Run.Chapter.Nodes[currentBattleNode];

    /// <summary>Goes back to the map of the run that the record holds, or to the chapter list if it holds none.</summary>
    public static void ResumeRun()
    {
        (campaignId, difficulty) = (Player._mc, Player._dc);
        var isPlayable = Chapter.Exists(campaignId) && Chapter.Difficulties.Contains(difficulty);
        UIManager.Instance.LoadMenuScene(isPlayable ? Const.SCENE_CAMPAIGN : Const.SCENE_STORY);
    }

    /// <summary>Leaves the record with no run to continue, no team and fresh revives. It does not save.</summary>
    public static void EndRun()
    {
        Player.ResetReviveStatus();
        Player.trainerInfo.team.Clear();
        Player.SetMapContinue(NoChapter, DIFFICULTY.EASY);
    }

    /// <summary>Marks the chapter's bonuses as taken, ends the run and saves. Call it on granting them, so that one save holds both.</summary>
    public void CloseFinishedRun()
    {
        Run.Finish();
        campaignId = NoChapter;
        Player.Save(checkCooldown: false, pushCloud: true);
    }

    public void SaveCurrentCampaign()
    {
        Run.Store();
        Player.Save(checkCooldown: false, pushCloud: true);
    }

    public void StartBattle(ChapterNode node)
    {
        currentBattleNode = node.Id;
        BattleReference.enc = Run.EncounterAt(node);
        UIManager.Instance.LoadBattleScene();
    }

    protected override void OnStart()
    {
        SaveCurrentCampaign();
        var result = battleResult;
        battleResult = BATTLE_RESULT.NONE;
        if (result == BATTLE_RESULT.WIN)
            SettleVictory();
        map.Init();
        screen.Init();
        screen.ShowProgress(Run);
        if (result == BATTLE_RESULT.LOSE)
            SettleDefeat();
        GlobalEventManager.Instance.SceneChanged.Raise(Const.SCENE_CAMPAIGN);
    }

    private static void OnFinishCampaign(bool isX2) =>
        UIManager.Instance.LoadMenuScene(Player.tutPhase == PlayerData.TutorialFinished ? Const.SCENE_STORY : Const.SCENE_HOME);

    private void SettleVictory()
    {
        var reward = Run.GetNodeReward(BattleNode);
        Run.Reach(BattleNode);
        AnalysticManager.LogWinBattle(BATTLE_TYPE.CAMPAIGN, campaignId, BattleNode.Id);
        if (BattleNode.IsEnd)
        {
            EndCampaignPopup.Instance.Show(reward, Run.FinishBonus, Run.DiscoveryBonus, Run.DiscoveredPercent, OnFinishCampaign);
            GlobalEventManager.Instance.winCampaign.Raise(campaignId);
        }
        else
        {
            EndgamePopup.Instance.Show(BATTLE_RESULT.WIN, isX2 => OnWinBattle(reward, isX2), reward, BATTLE_TYPE.CAMPAIGN);
        }
    }

    private void SettleDefeat()
    {
        AnalysticManager.LogLoseBattle(BATTLE_TYPE.CAMPAIGN, campaignId, Run.Current.Id);
        map.ShowHeldAt(BattleNode);
        EndgamePopup.Instance.Show(BATTLE_RESULT.LOSE, OnLoseBattle, null, BATTLE_TYPE.CAMPAIGN);
        GlobalEventManager.Instance.loseCampaign.Raise(campaignId);
    }

    private void OnWinBattle(Item[] reward, bool isX2)
    {
        GameManager.ReceiveReward(reward.Select(item => item.WithQuantity(isX2 ? 2 * item.q : item.q)), saveData: false);
        SaveCurrentCampaign();
    }

    private void OnLoseBattle(bool isX2)
    {
        map.Retreat(BattleNode);
        SaveCurrentCampaign();
    }
}
