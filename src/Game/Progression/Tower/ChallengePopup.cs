/*
 * Runs the tower scene, from scrolling to a floor to choosing a team for it. A tapped floor is
 * remembered here and shown on the info board, while Select rings it and fades the progress window
 * out. PlayChallenge checks the energy, then passes the floor to ChallengeManager and opens
 * TeamSelectPopup.
 */
using Hatchvale.Game.Arena.Boards;
using Hatchvale.Game.Progression.Energy;
using Hatchvale.Game.Progression.Teams;
using Hatchvale.Game.Services.Adverts;
using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Progression.Tower;

/// <summary>The tower's scene: the floors to scroll through, and beside them the player's progress or the floor that was tapped.</summary>
public sealed partial class ChallengePopup : SingletonComponent<ChallengePopup>
{
    private const float FadeSeconds = 0.2f;

    /// <summary>
    /// The floor being looked at; ChallengeManager's static of the same name changes only when play
    /// is accepted.
    /// </summary>
    private int currentChallenge;

    protected override void OnStart()
    {
        Stage.LayOut();
        // Starts at the next floor to clear. Once all 30 are cleared the progress is 30, and the
        // clamp picks index 29.
        viewPort.CenterOn(floors[Math.Min(PlayerData.Instance._hchal, floors.Length - 1)]);
        GlobalEventManager.Instance.SceneChanged.Raise(Const.SCENE_CHALLENGE);
        MediationManager.Instance.ShowInterstitialAd();
    }

    private static void Back() => UIManager.Instance.LoadMenuScene(Const.SCENE_HOME);

    private static void ShowLeaderboard() => PopupRankChallenger.Instance.Show();

    private void ShowChallengeInfo(int floor)
    {
        currentChallenge = floor;
        Select(floor);
        infoBoard.Show(floor);
    }

    private void HideInfoBoard()
    {
        Select(null);
        infoBoard.SlideAway();
    }

    private void Select(int? chosen)
    {
        // With null no id matches, so each ring goes out.
        foreach (var (id, floor) in floors.Index())
            floor.IsSelected = id == chosen;
        progress.Interactable = chosen is null;
        progress.FadeTo(chosen is null ? 1 : 0, FadeSeconds);
    }

    private void PlayChallenge()
    {
        // Only checks the energy. StartFloor spends it once a team is confirmed, so closing the
        // team choice costs nothing.
        if (EnergyManager.Instance.energy < ChallengeManager.GetEnergyCost(currentChallenge))
        {
            AudioManager.Instance.Play(Sounds.Error);
            EnergyPopup.Instance.Show();
            return;
        }

        AudioManager.Instance.Play(Sounds.Click);
        ChallengeManager.currentChallenge = currentChallenge;
        TeamSelectPopup.Instance.Show(BATTLE_TYPE.CHALLENGE);
    }
}
