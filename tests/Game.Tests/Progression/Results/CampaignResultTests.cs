/*
 * Tests the windows that follow a campaign battle: the reward after a win, the closing of a
 * finished chapter, and the revive offers after a defeat. AtHome prepares a player with a strong
 * and a weak monster; the strong one wins the early chapter, while LostBattle sends the weak one
 * into a late chapter to lose. GoldOnShow reads the offer from the screen, so the expected
 * payments follow what the player was promised.
 */
using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Results;

namespace Hatchvale.Game.Tests.Progression.Results;

public class CampaignResultTests
{
    /// <summary>
    /// Champion and Hatchling follow the order in which AtHome adds the monsters: level 40 first,
    /// then level 14.
    /// </summary>
    private const int Champion = 0;
    private const int Hatchling = 1;
    private const int RevivePrice = 230;

    [Fact]
    public void The_reward_of_a_battle_is_doubled_for_free_the_first_time()
    {
        using var game = AtHome().StartChapter(0, Champion).FightNextBattle().Wait(2);
        // Read while the reward is on show and not yet paid. An offer of 50 must therefore add
        // 100, and the double tap must not add more.
        var (before, offered) = (game.Owned(ITEM.GOLD), GoldOnShow(game));

        game.DoubleTap("multiply").Tap("continue").Wait(1);

        Assert.Equal(before + 2 * offered, game.Owned(ITEM.GOLD));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chapter_is_paid_and_closed_in_one_save_so_quitting_during_the_reveal_cannot_win_them_again(bool watchesAdvert)
    {
        using var game = AtHome().StartChapter(0, Champion).WinChapter().Wait(4);
        var (before, offered) = (game.Owned(ITEM.GOLD), GoldOnShow(game));
        // Set to a value other than 0, so that the check below proves the closing of the chapter
        // resets it.
        game.Player._rs[0] = 1;

        (watchesAdvert ? game.Tap("multiply").WatchAdvert() : game.DoubleTap("claim")).Kill();

        // With 100 on show, watching the advert pays 200 and a plain claim 100, even when tapped
        // twice.
        Assert.Equal(before + (watchesAdvert ? 2 : 1) * offered, game.Owned(ITEM.GOLD));
        Assert.True(game.Player.GetCampaignDataByID(0, DIFFICULTY.EASY) is { getCompletedReward: true, getDiscoveryReward: true });
        Assert.Equal((CampaignManager.NoChapter, 0), (game.Player._mc, game.Player._rs[0]));
    }

    [Fact]
    public void A_wiped_out_team_is_offered_each_revive_once_and_keeps_it_after_a_crash()
    {
        using var game = LostBattle(gems: 1000).Tap("retreat");
        var (gems, fullHp) = (game.Owned(ITEM.GEM), GameData.GetMonsterStats(game.Player.trainerInfo.team[0]).maxHp);

        // An advert left early neither revives the monster nor uses up the offer, as the next tap
        // shows.
        game.Tap("revive-0/watch").AbandonAdvert();
        Assert.Equal([0], game.Player.trainerInfo.teamHp);

        game.Tap("revive-0/watch").WatchAdvert();
        Assert.Equal([PopupRevive.ReviveAmount], game.Player.trainerInfo.teamHp);

        // The purchase lifts the advert's partial revive to full health. After the crash the story
        // leads back into the same run, where both offers must still be spent.
        game.DoubleTap("revive-0/buy").Kill().CloseWindows().Tap("story").WaitForScene(Const.SCENE_CAMPAIGN).Tap("revive").Wait(1);
        Assert.Equal([fullHp], game.Player.trainerInfo.teamHp);
        Assert.Equal(gems - RevivePrice, game.Owned(ITEM.GEM));
        Assert.False(game.CanTap("revive-0/watch") || game.CanTap("revive-0/buy"));
    }

    [Fact]
    public void A_revive_that_cannot_be_paid_for_is_not_used_up()
    {
        using var game = LostBattle(gems: 0).Tap("retreat").Tap("revive-0/buy").Wait(1);

        Assert.True(game.ShowsKey("not_enough_des_0", "Gem"));
        // Neither the use of the offer nor the health may change when the payment fails.
        Assert.Equal((0, 0), (game.Player._rsg[0], game.Player.trainerInfo.teamHp[0]));
    }

    [Fact]
    public void A_loss_that_is_closed_from_outside_opens_no_revive_window()
    {
        using var game = LostBattle(gems: 0);

        // Closes the defeat window without the player choosing to retreat, which is the step that
        // normally leads to the revive window.
        PopupManagerNol.Instance.CloseAllPopup();
        game.Wait(1);

        Assert.False(PopupManagerNol.Instance.hasPopupShowing);
    }

    private static TestGame AtHome(int chapters = 0, int gems = 0) => TestGame.AtHome(player =>
        player.AtLevel(23).WithChaptersCleared(chapters).With(ITEM.GEM, gems).WithMonster(2, level: 40).WithMonster(3, level: 14));

    private static TestGame LostBattle(int gems) => AtHome(chapters: 25, gems).StartChapter(25, Hatchling).FightNextBattle();

    /// <summary>
    /// Adds up the gold in the item cells inside open popups; cells elsewhere on the screen are
    /// left out, and other items count as 0.
    /// </summary>
    private static int GoldOnShow(TestGame game) =>
        game.All<UIItem>().Where(cell => cell.IsWithin(PopupManagerNol.Instance)).Sum(cell => cell.package is { t: ITEM.GOLD } gold ? gold.q : 0);
}
