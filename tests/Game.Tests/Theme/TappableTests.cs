/*
 * Checks when a Tappable plays its sound, by having its callbacks note how many clicks are playing
 * as they run.
 */
using Hatchvale.Engine.Audio;
using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Tests.Theme;

public class TappableTests
{
    [Theory]
    [InlineData(ClickType.NORMAL, Sounds.Click)]
    [InlineData(ClickType.ERROR, Sounds.Error)]
    public void A_button_clicks_after_each_of_its_actions_and_an_observer_adds_no_click(ClickType sound, string heard)
    {
        using var game = TestGame.AtHome();
        var clicksHeardBy = new List<int>();
        var button = new Tappable(() => clicksHeardBy.Add(Clicks())) { Sound = sound }.Sized(200).Named("probe");
        button.Clicked.Subscribe(button, () => clicksHeardBy.Add(Clicks()));
        button.Used.Subscribe(button, () => clicksHeardBy.Add(Clicks()));
        Stage.Layer(Layers.Tutorial).Add(button);

        game.Tap("probe");

        // The constructor's action sees 0 clicks and the Clicked subscriber sees 1, the click of
        // the action before it. The Used observer sees 2 and adds none.
        Assert.Equal([0, 1, 2], clicksHeardBy);
        Assert.Equal(2, Clicks());

        int Clicks() => Mixer.Effects.Playing.Count(asset => asset == Sounds.AssetOf(heard));
    }
}
