/*
 * Checks that the picture kept behind a veil keeps up with changes to the scene under it. The test
 * shows boxes, a group, a label and a typewriter beneath a half-black veil, lets it settle,
 * applies one change and settles again. It then draws the screen twice, once as the engine holds
 * it and once after StillBehind.Forget(), and wants the same pixels in both.
 */
using Hatchvale.Engine.Text;
using Hatchvale.Engine.Widgets;

namespace Hatchvale.Engine.Tests.Scenes;

public class StillBehindTests : StageTest
{
    private const int Width = 1280, Height = 720;

    // Long enough for the veil to settle and its picture to be taken, and for a retake after the changes below.
    private const float Settle = 1;

    /// <summary>
    /// Typewriter and "group" are looked up with Single, which throws unless the scene holds
    /// exactly one of each. A second one added to the scene below would break those rows.
    /// </summary>
    public static TheoryData<string, Action<Node>> Changes => new()
    {
        { "a typewriter spelling its text out", scene => scene.Descendants().OfType<Typewriter>().Single().Type("Hatchvale") },
        { "a box taking another tone", scene => First<Box>(scene).Tint = Color.Hex(0x2B7BE8) },
        { "a group of boxes fading", scene => scene.Descendants().Single(node => node.Name == "group").Opacity = 0.4f },
        { "a label's text", scene => First<Label>(scene).Text = "Evolved!" },
        { "a box hidden by its opacity", scene => First<Box>(scene).Opacity = 0 },
    };

    private static TextStyle Style => new(120, Color.Hex(0xFFF7E6));

    [Theory]
    [MemberData(nameof(Changes))]
    public void What_a_window_stands_over_is_shown_as_it_is_drawn_live(string what, Action<Node> change)
    {
        Stage.Resize(Width, Height);
        var scene = Show(new Node());
        scene.Add(new Box(Color.Hex(0xFF7A6B)) { Width = 300, Height = 300 }.Anchored(Anchor.BottomLeft));
        scene.Add(new Node { Width = 400, Height = 300 }.Named("group").Anchored(Anchor.BottomRight).Holding(
            new Box(Color.Hex(0x8DF05A)) { Width = 200, Height = 300 }.Anchored(Anchor.Left),
            new Box(Color.Hex(0x63D2FF)) { Width = 200, Height = 300 }.Anchored(Anchor.Right)));
        scene.Add(new Label(Style) { Text = "Hatch" }.Anchored(Anchor.Center));
        scene.Add(new Typewriter(Style).Anchored(Anchor.TopLeft));
        Show(new Veil(Color.Black.WithAlpha(0.5f)));
        Run(Settle);

        change(scene);
        Run(Settle);
        using var kept = Screen(Width, Height);
        // The kept screen has to be drawn before this call, since afterwards there is no old
        // picture left to compare with.
        StillBehind.Forget();
        using var live = Screen(Width, Height);

        Assert.True(DifferingPixels(kept, live) == 0, $"Behind the window, {what} is not shown as it is now");
    }

    private static T First<T>(Node scene) => scene.Descendants().OfType<T>().First();

    /// <summary>Steps and draws frames, as a window does.</summary>
    private void Run(float seconds)
    {
        // Rounding up makes a part of a frame count as a whole one, so the run is not cut short.
        for (var frames = MathF.Ceiling(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
            Screen(Width, Height).Dispose();
        }
    }
}
