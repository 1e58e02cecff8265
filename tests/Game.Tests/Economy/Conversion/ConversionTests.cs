/*
 * Plays the crystal conversion machine through its window: a paid run, a refused run, the switch
 * that keeps it shut, and the path of the light. The paid run reads the highlighted prize first,
 * then kills the game, so the wallet it checks is the saved one.
 */
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Economy.Conversion;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Tests.Economy.Conversion;

public class ConversionTests
{
    [Fact]
    public void A_run_pays_the_prize_under_the_light_and_earns_no_points()
    {
        using var game = TestGame.AtHome(player => player.AsVip(7).With(ITEM.VIP_GEM, 250));
        var (gems, points) = (game.Owned(ITEM.GEM), game.Player.vd.vp);
        // The balance of 250 could pay for two runs at 100 each, so the 150 left at the end shows
        // that the double tap started only one.
        game.OpenConversionMachine().Wait(6).DoubleTap("convert");
        Assert.False(game.CanTap("PopupConvertCrystal/close"));

        var prize = game.WaitUntil(() => UIManager.Instance.IsRevealing).All<PrizeRing>().Single().Highlighted;
        var wallet = game.Kill().Player.vd;

        Assert.Equal((gems + prize, 150, points, 0), (game.Owned(ITEM.GEM), wallet.vc, wallet.vp, wallet.ipd.totalSpend));
    }

    [Fact]
    public void Too_few_crystals_move_nothing()
    {
        // One crystal short of the price of a run.
        using var game = TestGame.AtHome(player => player.With(ITEM.VIP_GEM, 99));
        game.OpenConversionMachine().Tap("convert").Wait(1);
        Assert.Equal((true, null, 99), (game.ShowsKey("not_enough_vc"), game.All<PrizeRing>().Single().Highlighted, game.Player.vd.vc));
    }

    [Fact]
    public void The_machine_stays_shut_while_the_login_switch_is_off()
    {
        // The switch record has to be on the server before launch, so the game is built here
        // without being started.
        using var game = new TestGame();
        game.Server.Write(RecordPaths.EnableLogin, new EnableLogin());
        Assert.False(game.LaunchAtHome().OpenConversionMachine().IsOpen<PopupConvertCrystal>());
    }

    [Fact]
    public void The_light_reaches_any_cell_within_fifteen_slow_steps()
    {
        using var game = TestGame.AtHome();
        var ring = game.OpenConversionMachine().All<PrizeRing>().Single();
        var prizes = ring.Descendants().OfType<UIItem>().Select(cell => cell.package?.q ?? 0).ToList();

        // Each run starts from the last cell, so the hundredth move ends on the fourth.
        int MovesTo(int prize) => (ring.RunTo(prizes[^1]).Count(), Moves: ring.RunTo(prize).Count()).Moves;

        // There are 16 cells. Starting from the last one, move 1 lands on the first cell and move
        // 100 on the fourth, as 99 mod 16 = 3. The fourth cell therefore needs 100 moves, the last
        // 112, and the first three need 113 to 115.
        Assert.Equal([113, 114, 115, .. Enumerable.Range(100, 13)], prizes.Select(MovesTo));
    }
}
