/*
 * Puts the popup manager through overlapping openings and closings, and checks that the right
 * window is on top, that the dim layer lies directly beneath it and that home can be used again
 * afterwards. NotifyPopup is one shared instance, so several tests show a message while an earlier
 * one is open or closing. Waits matter here: a window goes on closing for a while after Hide, and
 * many of the cases fall within that time.
 */
using Hatchvale.Engine.Input;
using Hatchvale.Game.Progression.Energy;
using Hatchvale.Game.Shell.Help;
using Hatchvale.Game.Shell.Rewards;
using Hatchvale.Game.Shell.Settings;

namespace Hatchvale.Game.Tests.Shell.Popups;

public sealed class PopupStackTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    private static PopupManagerNol Manager => PopupManagerNol.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_order_of_opening_and_closing_blocks_the_screen_or_loses_a_message()
    {
        // The fixed seed repeats the same moves on each run, so a failing round can be reproduced.
        var random = new Random(7);
        Action[] moves =
        [
            () => HelpPopup.Instance.Show(), () => EnergyPopup.Instance.Show(), () => PopupOpenTreasure.Instance.Show(),
            () => NotifyPopup.Tell("loading"),
            () => HelpPopup.Instance.Hide(), () => EnergyPopup.Instance.Hide(), () => PopupOpenTreasure.Instance.Hide(),
            () => NotifyPopup.Instance.Hide(), Manager.CloseAllPopup, () => game.Wait(0.05f), () => game.Wait(0.3f),
        ];

        for (var round = 0; round < 60; round++)
        {
            // Items are drawn with replacement, so a round may show a window twice or hide one
            // that is not open.
            Array.ForEach(random.GetItems(moves, 8), move => move());
            NotifyPopup.Tell("no_ads");
            game.Wait(0.5f);

            Assert.True(game.ShowsKey("no_ads"));
            // This point lies in the corner of the screen, beside the window. The dim layer must
            // catch the press there, or it would reach the home screen.
            Assert.Equal("dim", Pointer.HitAt(Vector2.One)?.Name);
            // The dim layer sits right below the top popup, so it covers any others that are open.
            Assert.Same(Manager.Top, Manager.Children[game.Find<Node>("dim").SiblingIndex + 1]);
            game.Tap("yes").CloseWindows();
            Assert.True(game.CanTap("home_help"));
        }
    }

    // A window that opens by itself under the cursor cannot have been aimed at; one that a tap opened can be tapped at once.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_window_that_opens_by_itself_takes_no_press_until_it_has_sprung_open(bool openedByTap, bool tapsAtOnce)
    {
        // The outcome must not depend on this setting, so both ways of opening are run with it on
        // and off.
        game.TapsAtOnce = tapsAtOnce;
        if (openedByTap)
            game.Tap("home_help");
        else
            HelpPopup.Instance.Show();
        game.Step();

        // After a single step the window is still springing open, and it is pressed by position.
        // Opened by a tap, it closes; opened by itself, it ignores the press and is still there
        // half a second later.
        game.TapAt(game.Find<Node>("close").ScreenBounds.Center);
        Assert.Equal(!openedByTap, game.Wait(0.5f).IsOpen<HelpPopup>());

        // Once it has opened fully, the same control works, so the early press was only ignored
        // and did not disable it.
        if (!openedByTap)
            Assert.False(game.Tap("close").Wait(0.5f).IsOpen<HelpPopup>());
    }

    /// <summary>
    /// Closing counts as "no" in the first row. In the second there is no action to call, and in
    /// the third closing must not trigger it; the box goes away in all three.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void The_close_control_answers_no_unless_that_is_destructive(bool closeMeansNo, bool hasNo, int expected)
    {
        var (earlier, refusals) = (0, 0);
        // The second Show replaces this question in the same box, so closing must not run its
        // action: earlier stays 0.
        NotifyPopup.Instance.Show("", "", "", null, "", () => earlier++);
        NotifyPopup.Instance.Show("", "", "", null, "", hasNo ? Refuse : null, closeMeansNo: closeMeansNo);

        game.Tap("close").Wait(1);

        Assert.Equal((0, expected, false), (earlier, refusals, game.IsVisible("dim")));

        // Hides the box from within its own answer, so closing has to cope with a second request
        // to hide.
        void Refuse()
        {
            refusals++;
            NotifyPopup.Instance.Hide();
        }
    }

    [Fact]
    public void A_popup_shown_again_rises_above_the_others_and_keeps_them_all()
    {
        HelpPopup.Instance.Show();
        EnergyPopup.Instance.Show();
        HelpPopup.Instance.Hide();
        game.Wait(1);
        // The order is now energy below treasure, with help gone. Showing energy again has to move
        // it up rather than list it twice.
        PopupOpenTreasure.Instance.Show();

        EnergyPopup.Instance.Show();
        game.Wait(1);

        // The stack runs from bottom to top, so the last entry is the one directly above the dim
        // layer.
        Assert.Equal(["PopupOpenTreasure", "EnergyPopup"], Manager.Stack.Select(popup => popup.Name));
        Assert.Equal(game.Find<Node>("dim").SiblingIndex + 1, Manager.Stack[^1].SiblingIndex);
        Assert.True(game.CanTap("EnergyPopup/close") && !game.CanTap("PopupOpenTreasure/close"));
    }

    [Fact]
    public void A_box_that_has_begun_to_close_takes_no_second_answer()
    {
        var answers = 0;
        NotifyPopup.Ask("message", "", "yes", () => answers++);

        // The second press lands while the box is closing, and the answer must still be counted
        // once.
        game.DoubleTap("yes").Wait(1);

        Assert.Equal((1, false), (answers, game.IsVisible("dim")));
    }

    [Fact]
    public void A_queued_popup_waits_for_the_open_one_to_close()
    {
        game.Tap("home_help");
        PanelSelectLanguage.Instance.Queue(null);
        Assert.False(game.Wait(1).IsOpen<PanelSelectLanguage>());

        game.Tap("close");

        // No wait comes between, so the queued window has to open as part of closing the other.
        Assert.True(game.IsOpen<PanelSelectLanguage>());
    }

    [Fact]
    public void The_waiting_curtain_neither_doubles_nor_stops_a_scene_change()
    {
        var home = SceneManager.Current;
        UIManager.Instance.ShowLoading();
        UIManager.Instance.ShowLoading();
        UIManager.Instance.LoadMenuScene(Const.SCENE_HOME);
        // Loading was shown twice and is hidden once, in the middle of a scene change. The change
        // must go on all the same, and no curtain may stay behind.
        UIManager.Instance.HideLoading();

        game.WaitForScene(Const.SCENE_HOME).Wait(1);

        // The new scene has the same name, so the destruction of the old one is what proves the
        // change took place.
        Assert.True(home.IsDestroyed);
        Assert.False(game.IsVisible("curtain"));
        Assert.True(game.CanTap("home_help"));
    }

    [Fact]
    public void A_message_outlives_the_no_action_of_the_box_that_was_still_closing()
    {
        // The action hides the shared box. If it ran after Tell had reused that box, it would take
        // the new message away with it.
        NotifyPopup.Instance.Show("", "", "", null, "", () => NotifyPopup.Instance.Hide());
        game.Tap("close");

        NotifyPopup.Tell("no_ads");

        Assert.True(game.Wait(1).ShowsKey("no_ads"));
        Assert.False(game.Tap("yes").Wait(1).IsVisible("dim"));
    }
}
