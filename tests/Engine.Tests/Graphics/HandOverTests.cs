/*
 * Counts how often the painter hands its drawing over during one full frame, by setting the static
 * Painter.HandOver callback while the screen is drawn.
 */
using Hatchvale.Engine.Widgets;

namespace Hatchvale.Engine.Tests.Graphics;

public class HandOverTests : StageTest
{
    /// <summary>
    /// The 99 boxes of 100 by 100 come to 990,000 pixels, overlaps included, and stay below a
    /// million. A full screen is 2,073,600 pixels in one draw, yet counts as one hand-over, not
    /// two. The opaque panel hides the box below it, so one full screen is drawn there.
    /// </summary>
    public static TheoryData<string, Func<Node[]>, int> Frames => new()
    {
        { "small boxes, a million pixels short", () => [.. Enumerable.Range(0, 99).Select(i => Box(i * 10, 100, 100))], 0 },
        { "a full screen and a small box", () => [Box(0, 1920, 1080), Box(0, 100, 100)], 1 },
        { "two see-through screens", () => [Box(0, 1920, 1080, 0.5f), Box(0, 1920, 1080, 0.5f)], 2 },
        { "a screen under an opaque panel, left undrawn", () => [Box(0, 1920, 1080), new Panel(new Surface(Color.Hex(0x3D3786), Radius: 0)) { Width = 1920, Height = 1080 }], 1 },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void The_drawing_is_handed_over_once_for_each_million_pixels_drawn(string what, Func<Node[]> nodes, int handOvers)
    {
        foreach (var node in nodes())
            Show(node);
        var count = 0;
        Painter.HandOver = () => count++;
        try
        {
            using var screen = Screen(1920, 1080);
        }
        finally
        {
            // The callback is static, so left in place it would be called by later tests too.
            Painter.HandOver = null;
        }

        Assert.True(count == handOvers, $"With {what}, the drawing was handed over {count} times, not {handOvers}");
    }

    private static Box Box(float x, float width, float height, float alpha = 1) =>
        new(Color.Hex(0x5FE0A4).WithAlpha(alpha)) { Position = new Vector2(x, 0), Width = width, Height = height };
}
