/*
 * Checks the toast that announces a gain in combat power. The first test shows one directly and
 * follows its texts, its movement and its end; the second plays the tutorial up to the first
 * level-up and compares the announced gain with the monster's own.
 */
using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Game.Tests.Shell.Overlays;

public class PowerToastTests
{
    [Fact]
    public void The_toast_counts_the_power_up_while_its_gain_rises_above_it_and_then_leaves()
    {
        using var game = TestGame.AtHome();

        PanelPowerup.Show(1000, 1250);
        // Fully faded, it is not yet visible to a search, so it is taken from its layer.
        var toast = Stage.Layer(Layers.Toasts).Children.OfType<PanelPowerup>().Single();
        var gain = toast.Descendants().OfType<Label>().Single(label => label.Name == "gain");
        // One step puts the labels in place, so the starting height can be read while the gain is
        // still invisible.
        game.Step();
        var start = gain.ScreenBounds.Center.Y;
        Assert.Equal((0f, "1,000"), (gain.Opacity, Power(toast)));

        game.Wait(1.5f);
        Assert.Equal(("+250", "1,250", 1f), (gain.Text, Power(toast), gain.Opacity));
        // Y grows downwards, so a smaller value is higher: the gain must have passed the toast's
        // upper edge and its own starting point.
        Assert.True(gain.ScreenBounds.Center.Y < toast.ScreenBounds.Corner.Y && gain.ScreenBounds.Center.Y < start);

        Assert.False(game.Wait(1).IsVisible(nameof(PanelPowerup)));

        // Takes the first label in the tree, so the power has to stay ahead of the gain among the
        // descendants.
        static string Power(PanelPowerup toast) => toast.Descendants().OfType<Label>().First().Text;
    }

    [Fact]
    public void The_first_level_up_in_the_barn_shows_only_what_that_level_added()
    {
        using var game = TestGame.NewPlayer();
        game.FollowTutorial(() => game.Player.OwnedMonsters.Any());
        // Read before the recount, so that the total held so far is compared with a fresh one. If
        // it lagged behind, the toast would add that difference to the gain of the level.
        var counted = ProfileManager.Instance.CombatPower;
        Assert.Equal(counted, ProfileManager.Instance.ReCalculateCP().newCP);

        game.FollowTutorial(() => game.Pointed?.Name == "level_up").Wait(0.5f);
        var partner = game.Player.OwnedMonsters.Single();
        // Taken right before the tap, so the difference below holds this one level and nothing
        // from the tutorial before it.
        var before = GameData.GetMonsterStats(partner).GetCombatPower();

        game.Tap("level_up").Wait(0.6f);

        var gain = GameData.GetMonsterStats(partner).GetCombatPower() - before;
        var toast = Stage.Layer(Layers.Toasts).Children.OfType<PanelPowerup>().Single();
        Assert.Equal($"+{gain}", toast.Descendants().OfType<Label>().Single(label => label.Name == "gain").Text);
    }
}
