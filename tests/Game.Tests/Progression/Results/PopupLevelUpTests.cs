/*
 * Checks the level-up reward from popup to purse: a player raised three levels claims it with a
 * double tap, the game restarts, and the amounts must still match a single payment.
 */
using Hatchvale.Game.Progression.Results;

namespace Hatchvale.Game.Tests.Progression.Results;

public class PopupLevelUpTests
{
    [Fact]
    public void Three_levels_pay_one_roll_three_times_and_only_once()
    {
        using var game = new TestGame().Launch(player => player.PastTutorial().Change(record => record._level = record.curLevel + 3));
        game.WaitFor(nameof(PopupLevelUp)).Wait(2);
        Assert.True(game.Shows("+3"));

        game.DoubleTap("PopupLevelUp/claim").Tap("continue").Restart().Wait(2);

        Assert.False(game.IsOpen<PopupLevelUp>());
        Assert.Equal(3, game.Owned(ITEM.CANDY));
        Assert.Contains(game.Owned(ITEM.GEM), (int[])[9, 12]);
        Assert.Contains(game.Owned(ITEM.CELL), (int[])[15, 18, 21, 24, 27]);
        // One roll of 50 to 99, tripled; a second payment would reach at least 300.
        Assert.InRange(game.Owned(ITEM.GOLD), 150, 297);
    }
}
