/*
 * Feeds pointer moves, presses and releases to a test stage and counts the taps that reach one
 * button. The button and its counter are fields, made new for each case, so the count starts at 0.
 * Input takes effect when a frame runs, so where Step stands between the pointer calls decides
 * what a test means.
 */
using Hatchvale.Engine.Input;
using Hatchvale.Engine.Widgets;

namespace Hatchvale.Engine.Tests.Input;

public class PointerTests : StageTest
{
    private readonly Button button = new Button().Sized(200);
    private int taps;

    public PointerTests() => button.Clicked.Subscribe(null, () => taps++);

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("decoration", 1)]
    [InlineData("blocker", 0)]
    [InlineData("disabled", 0)]
    [InlineData("parent closing", 0)]
    [InlineData("clipped", 0)]
    public void A_tap_reaches_a_button_only_when_nothing_is_in_the_way(string obstacle, int expected)
    {
        var parent = new Node { Interactable = obstacle != "parent closing", Clips = obstacle == "clipped" }.Sized(10).Holding(button);
        button.Enabled = obstacle != "disabled";
        // The box comes after the button's parent and so lies over it. Unless it blocks input, the
        // tap must pass through it.
        Show(new Node { parent, new Box(Color.Black) { Active = obstacle != "nothing", BlocksInput = obstacle == "blocker" } });

        // A point 50 units off the centre is inside the button, which reaches 100 each way, but
        // outside its parent of 10, so a clipping parent hides the button there.
        Click(Stage.Size / 2 + new Vector2(50));

        Assert.Equal(expected, taps);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_let_that_frame_see_the_press_and_tap_in_the_next()
    {
        var seen = new List<(bool WentDown, int Taps)>();
        Show(new Node { button, new FrameWatcher(() => seen.Add((Pointer.WentDown, taps))) });

        Pointer.Move(Stage.Size / 2 + new Vector2(50));
        Pointer.Press();
        Pointer.Release();
        Step();
        Step();

        // Takes the last two frames, as showing the node may already have run some. The first sees
        // the press and no tap, the second the tap and no press.
        Assert.Equal([(true, 0), (false, 1)], seen[^2..]);
    }

    [Fact]
    public void A_quick_click_handed_over_twice_in_one_frame_taps_once_and_clicks_in_two_frames_tap_twice()
    {
        Show(button);
        var spot = Stage.Size / 2 + new Vector2(50);

        // Some window managers deliver a quick click twice, the copy a fraction of a millisecond behind the original.
        Pointer.Move(spot);
        // Two pairs with no frame between them must count as one click.
        Pointer.Press();
        Pointer.Release();
        Pointer.Press();
        Pointer.Release();
        Step();
        Step();
        Assert.Equal(1, taps);

        // The same two pairs, now with a frame between them, add two taps to the one before. The
        // extra Step at the end is needed because a release in the same frame as its press taps a
        // frame later.
        Pointer.Press();
        Pointer.Release();
        Step();
        Pointer.Press();
        Pointer.Release();
        Step();
        Step();
        Assert.Equal(3, taps);
    }

    [Fact]
    public void A_tap_follows_the_camera()
    {
        // Half the default size doubles the scale: the button, 200 right of the focus, appears 400
        // right of the centre and reaches from 200 to 600. The click at 550 hits and the one at
        // 150 misses; unscaled, from 100 to 300, it would be the other way round.
        Show(new Camera { Focus = new Vector2(1000, 0), OrthographicSize = Camera.DefaultSize / 2 }.Holding(button.At(1200, 0)));

        Click(Stage.Size / 2 + new Vector2(150, 0));
        Click(Stage.Size / 2 + new Vector2(550, 0));

        Assert.Equal(1, taps);
    }

    [Fact]
    public void Dragging_a_button_scrolls_its_list_to_a_stop_and_is_no_tap()
    {
        // The tall node gives the list room to scroll. The drag of 90 is less than half a step of
        // 200, yet the list must come to rest at the next stop and not fall back to 0.
        var list = Show(new ScrollView { new Column { button, new Node().Tall(2000) } }.Sized(200).With(view => view.SnapStep = 200));

        Pointer.Move(Stage.Size / 2);
        Pointer.Press();
        Pointer.Move(Stage.Size / 2 - new Vector2(0, 90));
        Step();
        Pointer.Release();
        Advance(2);

        Assert.Equal((0, 200), (taps, list.Offset));
    }

    private sealed class FrameWatcher(Action onUpdate) : Node
    {
        protected override void OnUpdate() => onUpdate();
    }
}
