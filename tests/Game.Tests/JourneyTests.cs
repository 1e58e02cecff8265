/*
 * Plays a new player from the tutorial through hatching, an account, a purchase, the campaign and
 * the tower to a won arena match. The steps build on each other: the team is needed for the
 * fights, and the levels gained in the campaign open the arena. GoHome joins them by clearing
 * whatever a step has left on the screen, and a second game plays the rival.
 */
using Hatchvale.Game.Arena.Match;
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Progression.Results;
using Hatchvale.Game.Shell.Home;

namespace Hatchvale.Game.Tests;

/// <summary>One player's first days, by taps alone: nothing is put into their record from outside.</summary>
public sealed class JourneyTests : IDisposable
{
    /// <summary>
    /// Keeps the campaign loop from running on if the player stops gaining levels.
    /// </summary>
    private const int MostRuns = 20;

    /// <summary>
    /// A fixed seed makes the chances fall the same way on each run.
    /// </summary>
    private readonly TestGame game = TestGame.NewPlayer(seed: 3);

    /// <summary>
    /// Looked up on each use, since the restarts between chapters load a new record.
    /// </summary>
    private MonsterStoredData Partner => game.Player.OwnedMonsters.First();

    public void Dispose() => game.Dispose();

    [Fact]
    public void From_the_first_launch_to_an_arena_match()
    {
        game.FinishTutorial();
        GoHome();

        HatchATeam();
        Assert.Equal(3, game.Player.OwnedMonsters.Count());

        game.OpenAccountWindow().CreateAccount(ServerSteps.Email).FollowTutorial(() => !UIManager.Instance.IsRevealing);
        GoHome().OpenShop(SHOP_TAB.SPECIALOFFER).Tap("productstarterpack1/buy").PayInStore();
        Assert.True(game.Player.GetStarterPackStatus(1));

        for (var runs = 0; runs < MostRuns && game.Player.GetLevel() < HomeUI.ArenaLevel; runs++)
        {
            RaiseThePartner();
            PlayTheNextChapter();
        }

        // Form 2 shows that the partner evolved on the way and did not merely gain levels.
        Assert.Equal(2, GameData.Species(Partner.raceId).form);
        Assert.InRange(game.Player.GetHighestCampaign(), 5, Const.CAMPAIGN_NUMBER);

        GoHome().GoToTower().StartFloor(0, 0, 1, 2).FightFloor().Collect().WaitForScene(Const.SCENE_CHALLENGE);
        Assert.Equal(1, game.Player.GetHighestChallenge());

        PlayAnArenaMatch();
        // Read after a kill, so the win has to be in the saved record.
        Assert.Equal((1, 0), (game.Kill().Player.wpvp, game.Player.lpvp));
    }

    private void HatchATeam()
    {
        game.OpenShop(SHOP_TAB.EGG).Tap("egg-COMMON/claim").Tap("continue");
        // An egg type may remain in the record with a quantity of zero, so those are passed over.
        // If no egg is left, First throws and ends the test instead of letting the loop run for
        // ever.
        while (game.Player.OwnedMonsters.Count() < PlayerData.TeamSize)
            GoHome().Tap("egg-house").HatchEgg(game.Player.GetItemsByType(ITEM.EGG).First(egg => egg.q > 0).et).Tap("claim");
        GoHome();
    }

    private void RaiseThePartner()
    {
        GoHome().OpenMonster("tab_level_up");
        // Raises the partner until the game answers with a notice instead of another level. That
        // notice stays open; the restart before the next chapter clears it.
        while (!game.IsOpen<NotifyPopup>())
        {
            game.Tap(game.IsVisible("evolve") ? "evolve" : "level_up").Wait(1);
            game.FollowTutorial(() => game.IsOpen<NotifyPopup>() || game.Wait(0.5f).CanTap("tab_info"));
        }
    }

    private void PlayTheNextChapter()
    {
        // Back after a rest, with full energy.
        game.Clock.Now += TimeSpan.FromHours(5);
        game.Restart();
        GoHome().StartChapter(game.Player.GetHighestCampaign(), 0, 1, 2).WalkOn();
    }

    private void PlayAnArenaMatch()
    {
        // The rival must be in the arena before either side looks for a match. It is disposed when
        // this method returns, before the caller checks the score.
        using var rival = new SecondGame(game).Do(other => other.LaunchAtHome(player => player.Duellist("Bob", 1, 1, 1)).EnterArena("bob@example.com"));
        GoHome().Tap("arena").Tap("pvp_enter").FollowTutorial(() => game.CanTap("pvp_find_match")).FindMatch();
        rival.Do(other => other.FindMatch());
        // Both games are answered in turn on each poll, since the match needs moves from either
        // side; the player's own result window ends the wait.
        game.WaitUntil(BothAnswer, "the end of the match", seconds: 600);

        bool BothAnswer()
        {
            game.AnswerMatch();
            rival.Do(other => other.AnswerMatch());
            return game.IsOpen<PVPResultPopup>();
        }
    }

    /// <summary>Claims what is offered and closes or leaves everything else, until Home is clear.</summary>
    private TestGame GoHome() => game.WaitUntil(
        () =>
        {
            // Takes the first of these that can be tapped, so a level-up reward is claimed before
            // anything is closed. With nothing to tap the result is null and the poll goes on to
            // look for the shop button.
            if (Array.Find([$"{nameof(PopupLevelUp)}/claim", "continue", "close", "back"], game.Wait(0.6f).CanTap) is { } way)
                game.Tap(way);
            return game.Wait(0.6f).CanTap("home_shop");
        },
        "the way home",
        seconds: 1);
}
