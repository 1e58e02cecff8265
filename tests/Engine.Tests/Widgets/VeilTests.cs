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
        Assert.Equal(SKColors.Red, Centre());

        behind.Tint = Green;
        Assert.Equal(SKColors.Lime, Centre());
        Advance(1);
        Assert.Equal(SKColors.Lime, Centre());

        behind.Tint = Red;
        Assert.Equal(SKColors.Lime, Centre());

        Show(new Box(Clear));
        veil.BringToFront();
        Step();
        Assert.Equal(SKColors.Red, Centre());

        behind.Tint = Green;
        veil.Active = false;
        Step();
        Assert.Equal(SKColors.Lime, Centre());
    }

    [Fact]
    public void A_dim_veil_darkens_what_lies_behind_it_once_kept_or_live_and_follows_its_fade()
    {
        Show(new Box(Color.White));
        var veil = Show(new Veil(new Color(0, 0, 0, 128)));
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
        Show(new Box(Color.Hex(0x3D3786)));
        Show(new Box(Color.Hex(0xFFD75E)) { Width = 96, Height = 64 }.Anchored(Anchor.BottomRight));
        Show(new Box(Color.Hex(0x5FE0A4)) { Width = 64, Height = 96 }.Anchored(Anchor.TopRight));
        Show(new Label(new TextStyle(40, Color.White)) { Text = "Hatchvale" }.Anchored(Anchor.BottomLeft));
        Show(new Veil(Clear));
        Settle();

        // Resized while the veil is up, as a player dragging the window's edge or pressing F11 would.
        Stage.Resize(width, height);
        using var live = Screen(width, height);
        Advance(1);
        using var kept = Screen(width, height);

        Assert.Equal(0, DifferingPixels(live, kept));
    }

    private static readonly Surface Plate = new(Color.Hex(0x3D3786), Radius: 40) { Outline = Color.Black, OutlineWidth = 6, Shadow = 10 };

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
        foreach (var (width, height) in new[] { (1920, 1080), (1366, 768) })
        {
            Stage.Resize(width, height);
            Step();
            using var live = Screen(width, height);
            Advance(1);
            Screen(width, height).Dispose();
            using var kept = Screen(width, height);

            Assert.True(DifferingPixels(live, kept) == 0, $"Around {what} at {width}x{height}, the picture shows otherwise than live");
        }
    }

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
        Show(new Box(Color.White) { Name = "badge", Active = false, Width = 10, Height = 10 }.Anchored(Anchor.TopRight));
        Show(new Button());
        Show(new Row(gap: 0) { Height = 10 }.Anchored(Anchor.Top));
        Show(new Veil(Clear));
        Settle();

        behind.Tint = Green;
        change(scene);
        Advance(0.1f);
        Assert.True(Centre() == SKColors.Lime, $"{what} behind the veil is not shown");

        // Taken again a moment ago, so a second change waits its turn.
        behind.Tint = Red;
        Find<Label>(scene).Text += "0";
        Step();
        Assert.Equal(SKColors.Lime, Centre());
        Advance(0.1f);
        Assert.Equal(SKColors.Red, Centre());
    }

    [Fact]
    public void What_only_moves_behind_a_veil_or_changes_in_front_of_it_leaves_the_picture_alone()
    {
        var behind = Show(new Box(Color.White) { Tint = Red });
        var cloud = Show(new Box(Color.White) { Width = 100, Height = 50 }.Anchored(Anchor.TopLeft));
        Show(new Veil(Clear));
        var price = Show(new Label(new TextStyle(30, Color.White)) { Text = "100" }.Anchored(Anchor.TopLeft));
        Settle();

        behind.Tint = Green;
        cloud.Position += new Vector2(10, 0);
        price.Text = "90";
        price.Add(new Node());
        Advance(1);

        Assert.Equal(SKColors.Red, Centre());
    }

    [Fact]
    public void When_no_picture_can_be_taken_the_scene_behind_is_drawn_live()
    {
        var behind = Show(new Box(Color.White) { Tint = Red });
        Show(new Veil(Clear));
        DrawHuge();
        Advance(1);

        behind.Tint = Green;
        Assert.Equal(SKColors.Lime, DrawHuge());
        Step();

        // Far too large a picture for memory, so that the off-screen surface cannot be made.
        static SKColor DrawHuge()
        {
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
        var clip = new Node { Clips = true, Width = 600, Height = 300 };
        clip.Add(node);
        return clip;
    }

    private static T Find<T>(Node scene, string? name = null) where T : Node =>
        scene.Descendants().OfType<T>().First(node => name is null || node.Name == name);

    /// <summary>Lets the veil stand still long enough for the picture behind it to be taken.</summary>
    private void Settle()
    {
        Centre();
        Advance(1);
        Centre();
    }

    private static SKColor Centre()
    {
        using var screen = Screen(1920, 1080);
        return screen.GetPixel(960, 540);
    }
}
