using Hatchvale.Game.Progression.Results;
using Hatchvale.Game.Services.Adverts;

namespace Hatchvale.Game.Progression.Campaign;

/// <summary>The controls over the campaign map: the currencies, the team and the ways out of a run.</summary>
public sealed partial class CampaignUI : SingletonComponent<CampaignUI>
{
    private const float SceneChangeSeconds = 10;

    /// <summary>One widget per team place; those of empty places are hidden and hold no monster.</summary>
    public TeamMemberUI[] team { get; } = [.. Enumerable.Range(0, PlayerData.TeamSize).Select(place => new TeamMemberUI().Named($"member-{place}"))];

    private static TrainerInfo Trainer => PlayerData.Instance.trainerInfo;

    /// <summary>Shows the team as the record holds it.</summary>
    public void Init()
    {
        foreach (var (place, widget) in team.Index())
        {
            var stored = Trainer.team.ElementAtOrDefault(place);
            widget.Init(stored is null ? null : Trainer.Fighter(place), stored);
        }
    }

    /// <summary>For the tutorial's run, which ends only by winning or losing.</summary>
    public void HideWaysOut() => BackBtn.Active = quitBtn.Active = HUD.Active = false;

    public void BlockInput(float duration)
    {
        blockInput.Active = true;
        this.After(duration, () => blockInput.Active = false);
    }

    public void ShowRevive() => PopupRevive.Instance.Show(team);

    /// <summary>Sets the HP of the member in a place. Saving is the caller's business.</summary>
    public void ReviveMonster(int id, int hp)
    {
        if (id >= 0 && id < Trainer.teamHp.Count)
            Trainer.teamHp[id] = hp;
        Init();
    }

    public void QuitCampaignGoUpgrade() => Quit(Const.SCENE_MONSTER);

    protected override void OnStart() => MediationManager.Instance.ShowInterstitialAd();

    // The run stays in the record, so the story building resumes it.
    private void Back()
    {
        BlockInput(SceneChangeSeconds);
        UIManager.Instance.LoadMenuScene(Const.SCENE_HOME);
    }

    private void QuitCampaign() => NotifyPopup.Ask("quit_cmp", Localization.Get("quit_cmp_des"), "yes", () => Quit(Const.SCENE_STORY));

    private void Quit(string nextScene)
    {
        CampaignManager.EndRun();
        PlayerData.Instance.Save(checkCooldown: true, pushCloud: true);
        BlockInput(SceneChangeSeconds);
        UIManager.Instance.LoadMenuScene(nextScene);
    }
}
