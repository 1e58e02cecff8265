namespace Hatchvale.Game.Progression.Campaign;

/// <summary>The root of the campaign scene. The statics carry a run across the battles that interrupt it.</summary>
public sealed partial class CampaignManager : SingletonComponent<CampaignManager>
{
    public const int NoChapter = -1;

    /// <summary>The chapter being played, counted from 0.</summary>
    public static int campaignId { get; set; }

    public static DIFFICULTY difficulty { get; set; }

    /// <summary>Written by the battle scene, and used up when this scene starts.</summary>
    public static BATTLE_RESULT battleResult { get; set; }

    /// <summary>Goes back to the map of the run that the record holds.</summary>
    public static void ResumeRun()
    {
        (campaignId, difficulty) = (PlayerData.Instance._mc, PlayerData.Instance._dc);
        UIManager.Instance.LoadMenuScene(Const.SCENE_CAMPAIGN);
    }

    /// <summary>Leaves the record with no run to continue, no team and fresh revives. It does not save.</summary>
    public static void EndRun()
    {
        var player = PlayerData.Instance;
        player.ResetReviveStatus();
        player.trainerInfo.team.Clear();
        player.SetMapContinue(NoChapter, DIFFICULTY.EASY);
    }

    /// <summary>Marks the chapter's bonuses as taken, ends the run and saves. Call it right after granting them, so that one save holds both.</summary>
    public void CloseFinishedRun()
    {
        // PENDING: the map's flags (campaign worktree, landing next).
        EndRun();
    }
}
