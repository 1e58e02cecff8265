/*
 * Runs two games at once and checks that their items and windows stay apart while their time moves
 * together; the second is reached through Do and Get.
 */
namespace Hatchvale.Game.Tests;

public class SecondGameTests
{
    [Fact]
    public void Two_games_run_side_by_side_with_records_of_their_own()
    {
        var gold = 700;
        using var first = TestGame.AtHome(player => player.With(ITEM.GOLD, 5));
        using var second = new SecondGame(first).Do(game => game.LaunchAtHome(player => player.With(ITEM.GOLD, gold)).Tap("home_help"));
        var frame = second.Get(_ => Time.Frame);

        first.Wait(1);

        Assert.Equal((5, gold), (first.Owned(ITEM.GOLD), second.Get(game => game.Owned(ITEM.GOLD))));
        Assert.Equal((false, true), (first.IsVisible("HelpPopup"), second.Get(game => game.IsVisible("HelpPopup"))));
        // Waiting one second in the first game also carries the second forward, by 60 frames.
        Assert.Equal(frame + 60, second.Get(_ => Time.Frame));
    }
}
