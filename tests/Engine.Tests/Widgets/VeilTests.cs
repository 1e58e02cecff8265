/*
 * Checks the picture that stands in for the scene behind a veil: when it is taken, when it is
 * taken again and whether it matches the scene drawn live. Most tests build a scene, put a veil
 * over it, wait with Settle or Advance, change something and then compare colours or whole
 * screens. Many use a fully clear veil, so that hiding it changes no colour and gives the live
 * screen to compare with. Drawing and stepping are separate here: Screen draws without passing
 * time, and Advance passes time, so their order decides what a test sees.
 */
using Hatchvale.Engine.Text;
using Hatchvale.Engine.Widgets;
using SkiaSharp;

namespace Hatchvale.Engine.Tests.Widgets;

public class VeilTests : StageTest
{
    private static readonly Color Red = new(255, 0, 0), Green = new(0, 255, 0), Clear = new(0, 0, 0, 0);

    [Fact]
    public void What_lies_behind_a_veil_is_drawn_once_it_has_settled_until_the_veil_goes_or_moves()
    {
        var behind = Show(new Box(Color.White) { Tint = Red });
        var veil = Show(new Veil(Clear));
        // The veil has only just appeared, so the scene is still drawn live and follows the tint
        // at once, as the next check shows too.
        Assert.Equal(SKColors.Red, Centre());

        behind.Tint = Green;
        Assert.Equal(SKColors.Lime, Centre());
        Advance(1);
        // After a second at rest, this draw works from the kept picture, which holds the green.
        Assert.Equal(SKColors.Lime, Centre());

        behind.Tint = Red;
        // Still green although the box is red by now: no frame has been stepped since, and the
        // draw shows the kept picture.
        Assert.Equal(SKColors.Lime, Centre());

        Show(new Box(Clear));
        // The new box went in above the veil, so this call really changes the veil's place, and
        // the scene is drawn live again.
        veil.BringToFront();
        Step();
        Assert.Equal(SKColors.Red, Centre());

        behind.Tint = Green;
        veil.Active = false;
        Step();
        // With the veil gone nothing stands in for the scene, and the newest tint shows.
        Assert.Equal(SKColors.Lime, Centre());
    }

    [Fact]
    public void A_dim_veil_darkens_what_lies_behind_it_once_kept_or_live_and_follows_its_fade()
    {
        Show(new Box(Color.White));
        var veil = Show(new Veil(new Color(0, 0, 0, 128)));
        // Black at alpha 128 over white leaves 255 - 128 = 127. Half the opacity makes the alpha
        // 64 and leaves 191, and a quarter makes it 32 and leaves 223.
        AssertGrey(127, "drawn live");
        Settle();
        AssertGrey(127, "kept with the picture");

        veil.Opacity = 0.5f;
        Step();
        AssertGrey(191, "as it starts to fade");
        veil.Opacity = 0.25f;
        Step();
        AssertGrey(223, "as it fades on");
        Advance(1);
        AssertGrey(223, "at rest again");

        static void AssertGrey(int expected, string when)
        {
            var red = Centre().Red;
            // One step either way is allowed for rounding in the blending.
            Assert.True(Math.Abs(red - expected) <= 1, $"{when}, the white behind the veil is {red}, not {expected}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void The_picture_behind_a_veil_is_the_scene_as_drawn_live_at_any_window_size(int width, int height)
    {
        // The plain background fills the screen while the small boxes and the label sit in
        // corners, where a picture that is shifted or scaled wrongly would differ first.
        Show(new Box(Color.Hex(0x3D3786)));
        Show(new Box(Color.Hex(0xFFD75E)) { Width = 96, Height = 64 }.Anchored(Anchor.BottomRight));
        Show(new Box(Color.Hex(0x5FE0A4)) { Width = 64, Height = 96 }.Anchored(Anchor.TopRight));
        Show(new Label(new TextStyle(40, Color.White)) { Text = "Hatchvale" }.Anchored(Anchor.BottomLeft));
        Show(new Veil(Clear));
        Settle();

        // Resized while the veil is up, as a player dragging the window's edge or pressing F11 would.
        Stage.Resize(width, height);
        // Drawn straight after the resize, before the veil has stood still at the new size. The
        // second screen comes after it has.
        using var live = Screen(width, height);
        Advance(1);
        using var kept = Screen(width, height);

        Assert.Equal(0, DifferingPixels(live, kept));
    }

    private static readonly Surface Plate = new(Color.Hex(0x3D3786), Radius: 40) { Outline = Color.Black, OutlineWidth = 6, Shadow = 10 };

    /// <summary>
    /// Windows whose outline or fill lets some of the scene through: fractional edges, half
    /// opacity, a fill at 0.7 alpha, a clip and a scale. Leaving out too much of the scene behind
    /// such a window would show around or through it.
    /// </summary>
    public static TheoryData<string, Func<Node>> Windows => new()
    {
        { "a panel off the pixel grid", () => new Panel(Plate) { Width = 1000.5f, Height = 600.25f, Position = new Vector2(0.5f, 0.25f) } },
        { "a fading panel", () => new Panel(Plate) { Width = 1000, Height = 600, Opacity = 0.5f } },
        { "a see-through panel", () => new Panel(Plate with { Fill = Plate.Fill.Top.WithAlpha(0.7f) }) { Width = 1000, Height = 600 } },
        { "a panel cut by a clip", () => Clipped(new Panel(Plate) { Width = 1000, Height = 600 }.Anchored(Anchor.Center)) },
        { "a growing panel", () => new Panel(Plate) { Width = 1000, Height = 600, Scale = new Vector2(0.9f) } },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_window_over_the_picture_behind_a_veil_leaves_the_screen_as_drawn_live(string what, Func<Node> window)
    {
        Show(new Box(Color.Hex(0x5FE0A4)));
        Show(new Label(new TextStyle(300, Color.Hex(0xFFD75E))) { Text = "Hatchvale" }.Anchored(Anchor.Center));
        Show(new Veil(Clear));
        Show(window().Anchored(Anchor.Center));
        // The second size scales the design screen by about 0.71, so edges that sit on whole
        // pixels in the first fall between them.
        foreach (var (width, height) in new[] { (1920, 1080), (1366, 768) })
        {
            Stage.Resize(width, height);
            Step();
            using var live = Screen(width, height);
            Advance(1);
            // A frame drawn only for its effect, as in Settle, so that the next one is drawn with
            // the picture already taken.
            Screen(width, height).Dispose();
            using var kept = Screen(width, height);

            Assert.True(DifferingPixels(live, kept) == 0, $"Around {what} at {width}x{height}, the picture shows otherwise than live");
        }
    }

    /// <summary>
    /// Each change finds its target by type, or by name for the badge, among the nodes that the
    /// test below shows, so the two have to be kept in step.
    /// </summary>
    public static TheoryData<string, Action<Node>> Changes => new()
    {
        { "a text", scene => Find<Label>(scene).Text = "1480" },
        { "a bar's fill", scene => Find<FillBar>(scene).FillTo(0.8f) },
        { "a picture", scene => Find<Image>(scene).Picture = new Picture("dot", new Rect(0, 0, 8, 8), canvas => canvas.Clear(SKColors.White)) },
        { "a part shown", scene => Find<Box>(scene, "badge").Active = true },
        { "a part added", scene => Find<Row>(scene).Add(new Box(Color.White)) },
        { "a button disabled", scene => Find<Button>(scene).Enabled = false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_of_look_behind_a_veil_is_shown_soon_but_not_every_frame(string what, Action<Node> change)
    {
        var scene = SceneManager.Current;
        var behind = Show(new Box(Color.White) { Tint = Red });
        Show(new Label(new TextStyle(30, Color.White)) { Text = "1280" }.Anchored(Anchor.TopLeft));
        Show(new FillBar(new Surface(Color.Black, 4), new Surface(Color.White, 4)) { Width = 200, Height = 30 }.Anchored(Anchor.BottomLeft));
        Show(new Image() { Width = 64, Height = 64 }.Anchored(Anchor.BottomRight));
        // Starts hidden, so that showing it is the change.
        Show(new Box(Color.White) { Name = "badge", Active = false, Width = 10, Height = 10 }.Anchored(Anchor.TopRight));
        Show(new Lamp().Sized(10).Anchored(Anchor.Bottom));
        Show(new Row(gap: 0) { Height = 10 }.Anchored(Anchor.Top));
        Show(new Veil(Clear));
        Settle();

        // The box at the centre is the probe: its new tint can be seen there only if the picture
        // has been taken again after the change.
        behind.Tint = Green;
        change(scene);
        Advance(0.1f);
        Assert.True(Centre() == SKColors.Lime, $"{what} behind the veil is not shown");

        // Taken again a moment ago, so a second change waits its turn.
        behind.Tint = Red;
        Find<Label>(scene).Text += "0";
        Step();
        // One frame after the second change the old picture is still up, which proves that retakes
        // are spaced out. The rest of the 0.1 s brings the red.
        Assert.Equal(SKColors.Lime, Centre());
        Advance(0.1f);
        Assert.Equal(SKColors.Red, Centre());
    }

    public static TheoryData<string, Action<Node>, int, int> PartlyChanged()
    {
        // Each change reaches beyond the changed node's own new box: a neighbour is pushed along,
        // a shadow or outline goes, an old place has to be cleared, or a child lies outside its
        // parent. Redrawing only that box would leave remains.
        var changes = new (string, Action<Node>)[]
        {
            ("a text that grows and pushes the next one along", scene => Find<Label>(scene, "clock").Text = "10:00:00"),
            ("a plate that loses its shadow and outline", scene => Find<Panel>(scene, "plate").Surface = Plate with { Shadow = 0, OutlineWidth = 0 }),
            ("a text that moved before it changed", scene => Find<Label>(scene, "wanderer").With(label => label.Position += new Vector2(500, -200)).Text = "there"),
            ("a part hidden with a child outside its box", scene => Find<Node>(scene, "holder").Active = false),
            ("a part removed", scene => Find<Panel>(scene, "plate").Destroy()),
            ("a bar that empties", scene => Find<FillBar>(scene).FillTo(0.1f)),
        };
        var cases = new TheoryData<string, Action<Node>, int, int>();
        foreach (var (width, height) in new[] { (1920, 1080), (1280, 720) })
        {
            // Crosses the six changes with both window sizes, which gives twelve cases.
            foreach (var (what, change) in changes)
                cases.Add(what, change, width, height);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(PartlyChanged))]
    public void A_change_in_part_of_the_scene_behind_a_veil_is_taken_again_as_it_is_drawn_live(string what, Action<Node> change, int width, int height)
    {
        Stage.Resize(width, height);
        var scene = SceneManager.Current;
        var style = new TextStyle(40, Color.White);
        Show(new Box(Color.Hex(0x5FE0A4)));
        Show(new Row(gap: 8) { new Label(style) { Text = "9:59" }.Named("clock"), new Label(style) { Text = "left" } }.Anchored(Anchor.TopLeft));
        // The fractional size puts the plate's edges between pixels, where a partial redraw could
        // blend an edge twice.
        Show(new Node().Sized(400, 200).Anchored(Anchor.Center).Holding(new Panel(Plate).Named("plate").Sized(300.5f, 120.25f).Anchored(Anchor.Center)));
        Show(new Label(style) { Text = "here" }.Named("wanderer").Anchored(Anchor.BottomLeft));
        // The holder is 40 wide and high, while its child of 60 is placed 400 left and 200 up,
        // well outside it.
        Show(new Node().Named("holder").Sized(40).Anchored(Anchor.BottomRight).Holding(new Box(Color.White).Sized(60).At(-400, -200)));
        Show(new FillBar(Plate, Plate with { Fill = Color.White }).Sized(400, 50).Anchored(Anchor.Right)).FillTo(0.9f);
        var veil = Show(new Veil(Clear));
        Settle(width, height);

        change(scene);
        Advance(0.1f);
        // Taken while the veil is still up. It is hidden only afterwards, to draw the same scene
        // live.
        using var kept = Screen(width, height);
        veil.Active = false;
        Step();
        using var live = Screen(width, height);

        Assert.True(DifferingPixels(live, kept) == 0, $"After {what} at {width}x{height}, the picture shows otherwise than live");
    }

    [Fact]
    public void What_changed_under_a_window_behind_a_veil_is_shown_once_the_window_fades()
    {
        Show(new Box(Color.Hex(0x5FE0A4)));
        var price = Show(new Label(new TextStyle(60, Color.White)) { Text = "100" }.Anchored(Anchor.Center));
        var veil = Show(new Veil(Clear));
        var window = Show(new Panel(Plate).Sized(1000, 600).Anchored(Anchor.Center));
        Settle();

        price.Text = "90";
        Advance(0.1f);
        // Draws while the opaque window still covers the price, so a retake at this point may pass
        // over what nobody can see.
        Screen(1920, 1080).Dispose();
        // At half opacity the price shows through, and it has to read 90, not the 100 from before.
        window.Opacity = 0.5f;
        Step();
        using var kept = Screen(1920, 1080);
        veil.Active = false;
        Step();
        using var live = Screen(1920, 1080);

        Assert.Equal(0, DifferingPixels(live, kept));
    }

    [Fact]
    public void What_only_moved_away_from_a_change_taken_again_behind_a_veil_stays_where_it_was()
    {
        Show(new Box(Color.Hex(0x3D3786)));
        var cloud = Show(new Box(Color.White).Sized(100, 50).Anchored(Anchor.TopLeft));
        var clock = Show(new Label(new TextStyle(40, Color.White)) { Text = "9:59" }.Anchored(Anchor.BottomRight));
        var veil = Show(new Veil(Clear));
        Settle();

        // A move alone does not call for a new picture, but the clock's text does. The two sit in
        // opposite corners, so the retake need not touch the cloud.
        cloud.Position += new Vector2(0, 300);
        clock.Text = "10:00";
        Advance(0.1f);
        using var kept = Screen(1920, 1080);
        veil.Active = false;
        Step();
        using var live = Screen(1920, 1080);

        // Only the cloud, in its old place and its new, differs: the clock is shown as it is now.
        Assert.Equal(SKColors.White, kept.GetPixel(50, 25));
        // The cloud covers 100 x 50 = 5000 pixels and is missing from one place and extra in the
        // other, so 10000 differ. Any more would mean that the clock is stale or that something
        // else was disturbed.
        Assert.Equal(2 * 100 * 50, DifferingPixels(live, kept));
    }

    [Fact]
    public void What_only_moves_behind_a_veil_or_changes_in_front_of_it_leaves_the_picture_alone()
    {
        Show(new Box(Color.White) { Tint = Red });
        var cloud = Show(new Box(Color.White) { Width = 100, Height = 50 }.Anchored(Anchor.TopLeft));
        Show(new Veil(Clear));
        // Added after the veil and therefore in front of it, so neither its new text nor its new
        // child concerns the picture.
        var price = Show(new Label(new TextStyle(30, Color.White)) { Text = "100" }.Anchored(Anchor.TopRight));
        Settle();

        cloud.Position += new Vector2(0, 300);
        price.Text = "90";
        price.Add(new Node());
        // Each round lasts 0.1 s, enough for a retake in the tests above, so a wrongly requested
        // one has ten chances to happen.
        for (var retake = 0; retake < 10; retake++)
        {
            Advance(0.1f);
            Screen(1920, 1080).Dispose();
        }

        // Had the picture been taken again, the cloud would be in its new place.
        using var kept = Screen(1920, 1080);
        Assert.Equal(SKColors.White, kept.GetPixel(50, 25));
        // The cloud's middle moved from y = 25 to 325, but the picture still has plain red there.
        Assert.Equal(SKColors.Red, kept.GetPixel(50, 325));
    }

    [Fact]
    public void When_no_picture_can_be_taken_the_scene_behind_is_drawn_live()
    {
        var behind = Show(new Box(Color.White) { Tint = Red });
        Show(new Veil(Clear));
        DrawHuge();
        Advance(1);

        behind.Tint = Green;
        // A kept picture would show the red from before, so green proves that the scene was drawn
        // live.
        Assert.Equal(SKColors.Lime, DrawHuge());
        Step();

        // Far too large a picture for memory, so that the off-screen surface cannot be made.
        static SKColor DrawHuge()
        {
            // Recording needs no pixels for the huge canvas, which at four bytes each would take
            // 40 GB. The recording is then played back on an ordinary surface to read the centre.
            using var recorder = new SKPictureRecorder();
            Stage.Draw(recorder.BeginRecording(SKRect.Create(100_000, 100_000)));
            using var drawn = recorder.EndRecording();
            using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
            surface.Canvas.DrawPicture(drawn);
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelColor(960, 540);
        }
    }

    private static Node Clipped(Node node)
    {
        // Smaller than the 1000 x 600 panel it is given, so the panel's own edges are cut away and
        // the clip sets the visible outline.
        var clip = new Node { Clips = true, Width = 600, Height = 300 };
        clip.Add(node);
        return clip;
    }

    /// <summary>A button that shows whether it is enabled, as a game's buttons do.</summary>
    private sealed class Lamp : Button
    {
        /// <summary>
        /// The colour depends on Enabled, so disabling the button changes what is drawn.
        /// </summary>
        protected override void OnDraw(Painter painter) => painter.Fill(new Rect(Vector2.Zero, Size), Enabled ? Green : Red);
    }

    /// <summary>
    /// Without a name the first node of the type is taken. First throws if there is none, so a
    /// mistyped name fails at once.
    /// </summary>
    private static T Find<T>(Node scene, string? name = null) where T : Node =>
        scene.Descendants().OfType<T>().First(node => name is null || node.Name == name);

    /// <summary>Lets the veil stand still long enough for the picture behind it to be taken.</summary>
    private void Settle(int width = 1920, int height = 1080)
    {
        // Draws on both sides of the wait: the veil is seen at rest before the time passes, and
        // the picture is taken by the later draw. A test that resized the stage passes that size,
        // so the picture is made for the window it compares.
        Screen(width, height).Dispose();
        Advance(1);
        Screen(width, height).Dispose();
    }

    private static SKColor Centre()
    {
        // Draws a whole frame at 1920x1080 without stepping, so a change made just before is seen
        // only if the scene is drawn live.
        using var screen = Screen(1920, 1080);
        return screen.GetPixel(960, 540);
    }
}
