/*
 * Answers taps on the buildings. The usual way out is Enter, which blocks input, bounces the
 * building, closes the camera in on it and loads its scene when the zoom ends. The egg house opens
 * a popup over the town instead, and the story loads without a zoom.
 */
using Hatchvale.Game.Arena.Lobby;
using Hatchvale.Game.Monsters.Eggs;
using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Shell.Home;

// Where the six buildings lead. The daily quests' Go buttons take the same ways.
public sealed partial class HomeUI
{
    /// <summary>
    /// The notice in SuggestTraining uses the text key need_level_10, so a change here concerns
    /// that text too.
    /// </summary>
    public const int ArenaLevel = 10;

    private const int BarnCheckPoint = 7;

    private static bool IsArenaGiftDue => Player.GetLevel() >= ArenaLevel && !PopupWelcomeArena.IsGiftTaken;

    public void PlayStory()
    {
        if (Player._mc >= 0)
        {
            CampaignManager.ResumeRun();
            return;
        }

        story.Model.Play(Building.Bounce, thenLoop: Building.Idle);
        // Once the tutorial is finished, the load waits a second so that the bounce is seen.
        if (Player.tutPhase >= PlayerData.TutorialFinished)
            BlockInput(1, () => UIManager.Instance.LoadMenuScene(Const.SCENE_STORY));
        else
            UIManager.Instance.LoadMenuScene(Const.SCENE_STORY);
    }

    public void PlayChallenge() => Enter(tower, Const.SCENE_CHALLENGE);

    public void Monster()
    {
        AnalysticManager.LogCheckPoint(BarnCheckPoint);
        AnalysticManager.LogTutBarn();
        Enter(barn, Const.SCENE_MONSTER);
    }

    public void PvP()
    {
        // The level is tested here because the arena building stays tappable while locked. A gift
        // that is due takes this tap, before sign-in is asked about.
        if (Player.GetLevel() < ArenaLevel)
            SuggestTraining();
        else if (IsArenaGiftDue)
            PopupWelcomeArena.Instance.Show();
        else if (ArenaGate.IsSignedIn())
            Enter(arena, Const.SCENE_PVP_HOME);
    }

    private void FusionLab() => Enter(fusion, Const.SCENE_FUSION);

    private void Egg()
    {
        // Two seconds outlast the half-second zoom. Closing the popup leads to LeaveEggHouse,
        // which undoes the zoom.
        BlockInput(2);
        ZoomOnto(eggHouse).Then(() => StashEggPopup.Instance.Show());
    }

    private void LeaveEggHouse()
    {
        Controls.FadeTo(1, Town.ZoomSeconds);
        town.ZoomOut();
    }

    private void SuggestTraining()
    {
        NotifyPopup.Instance.Show(
            Localization.Get("message"), Localization.Get("need_level_10"), Localization.Get("ok"), NotifyPopup.Dismiss,
            Localization.Get("go_training"), GoTraining, CANCEL_COLOR.BLUE);

        void GoTraining()
        {
            PlayStory();
            NotifyPopup.Dismiss();
        }
    }

    private void Enter(Building building, string scene)
    {
        // Ten seconds cover the zoom and leave time for the load, so no second tap starts another
        // way out.
        BlockInput(10);
        building.Model.Play(Building.Bounce, loop: true);
        ZoomOnto(building).Then(() => UIManager.Instance.LoadMenuScene(scene));
    }

    private Tween ZoomOnto(Building building)
    {
        // The controls are gone after a third of the zoom, about 0.17 seconds; the tween returned
        // is the camera's.
        Controls.FadeTo(0, Town.ZoomSeconds / 3);
        return town.ZoomOnto(building);
    }

    private void BlockInput(float seconds, Action? onComplete = null)
    {
        Interactable = false;
        this.After(seconds, () =>
        {
            Interactable = true;
            onComplete?.Invoke();
        });
    }
}
