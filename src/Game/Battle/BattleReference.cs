using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Teams;
using Hatchvale.Game.Progression.Tower;
using Hatchvale.Game.Services.Adverts;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Battle;

/// <summary>
/// The entry of the battle scene. A team battle is a series of bouts, and the scene is loaded anew for each:
/// this keeps the encounter across those loads, and decides at each whether another pair fights or the series is over.
/// </summary>
public sealed class BattleReference : SingletonComponent<BattleReference>
{
    /// <summary>Set by whoever starts a series, before the battle scene is loaded.</summary>
    public static Encounter enc
    {
        get => field ?? throw new InvalidOperationException("No encounter has been set up.");
        set;
    }

    /// <summary>The slot of the player's fighter in its team; -1 before the first pick.</summary>
    public static int pSelectId { get; set; } = -1;

    public static int eSelectId { get; set; }

    /// <summary>The player's fighter in the latest bout.</summary>
    public static MonsterStats? player { get; internal set; }

    public static MonsterStats? enemy { get; internal set; }

    public static bool CheckTeamSurvive(TrainerInfo team) => team.teamHp.Exists(hp => hp > 0);

    /// <summary>Gives up the fighting monster. On the map that loses the whole battle; in the tower the next monster may fight on.</summary>
    public static void RunAway()
    {
        enc.player.teamHp[pSelectId] = 0;
        if (enc.type == BATTLE_TYPE.CAMPAIGN)
            ReturnToMap(BATTLE_RESULT.LOSE);
        else
            UIManager.Instance.LoadBattleScene();
    }

    protected override void OnStart()
    {
        GlobalEventManager.Instance.SceneChanged.Raise(enc.type == BATTLE_TYPE.PVP ? Const.SCENE_BATTLE_PVP : Const.SCENE_BATTLE);
        switch (enc.type)
        {
            case BATTLE_TYPE.TUTORIAL:
                StartTutorial();
                break;
            case BATTLE_TYPE.CAMPAIGN:
                ContinueSeries(FinishCampaignBattle);
                break;
            case BATTLE_TYPE.CHALLENGE:
                ContinueSeries(FinishFloor);
                GlobalEventManager.Instance.playChal.Raise();
                break;
        }
    }

    private static void StartTutorial()
    {
        var context = new BattleContext(GameData.GetMonsterStats(enc.player.team[0]), GameData.GetMonsterStats(enc.enemy.team[0]));
        SingleBattleManager.Instance.InitBattle(context);
        AnalysticManager.LogStartBattleTutorial(context.player);
    }

    private static void ContinueSeries(Action<BATTLE_RESULT> finish)
    {
        if (!CheckTeamSurvive(enc.player))
        {
            finish(BATTLE_RESULT.LOSE);
        }
        else if (!CheckTeamSurvive(enc.enemy))
        {
            GlobalEventManager.Instance.winBattle.Raise(enc.type);
            finish(BATTLE_RESULT.WIN);
        }
        else
        {
            PreBattlePopup.Instance.Show(enc);
        }
    }

    private static void FinishCampaignBattle(BATTLE_RESULT result)
    {
        MediationManager.Instance.tryShowInterCount++;
        ReturnToMap(result);
    }

    private static void ReturnToMap(BATTLE_RESULT result)
    {
        CampaignManager.battleResult = result;
        UIManager.Instance.LoadMenuScene(Const.SCENE_CAMPAIGN);
    }

    private static void FinishFloor(BATTLE_RESULT result) => ChallengeManager.Instance.FinishFloor(result, enc.player);
}
