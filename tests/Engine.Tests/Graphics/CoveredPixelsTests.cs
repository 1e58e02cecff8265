/*
 * Checks that leaving out pixels hidden under opaque panels never changes the screen. One test
 * draws the same scene with Stage.SkipsCoveredPixels off and on and compares the two bitmaps. The
 * other gives rectangles to Occlusion directly and checks, point by point, the pieces that Split
 * leaves to draw.
 */
using Hatchvale.Engine.Text;
using Hatchvale.Engine.Widgets;
using SkiaSharp;

namespace Hatchvale.Engine.Tests.Graphics;

public class CoveredPixelsTests : StageTest
{
    /// <summary>
    /// The round corners, outline and shadow give the panel edges that do not hide what is behind
    /// them, where skipping too much would show.
    /// </summary>
    private static readonly Surface Plate = new(Color.Hex(0x3D3786), Radius: 40) { Outline = Color.Black, OutlineWidth = 6, Shadow = 10 };
    private static readonly Surface Card = new(Color.Hex(0xFFD75E), Radius: 12) { Lip = 6, Gloss = 0.4f };

    /// <summary>
    /// The entries are factories, so that the nodes are made inside the test that shows them and
    /// not while the cases are listed.
    /// </summary>
    public static TheoryData<string, Func<Node>> Panels => new()
    {
        { "a panel on the pixel grid", () => new Panel(Plate) { Width = 1000, Height = 600 } },
        { "a panel off the pixel grid", () => new Panel(Plate) { Width = 1000.5f, Height = 600.25f, Position = new Vector2(0.5f, 0.25f) } },
        { "a fading panel", () => new Panel(Plate) { Width = 1000, Height = 600, Opacity = 0.5f } },
        { "a panel in a fading group", () => new Node { Opacity = 0.5f, Width = 1000, Height = 600 }.Holding(new Panel(Plate)) },
        { "a see-through panel", () => new Panel(Plate with { Fill = Plate.Fill.Top.WithAlpha(0.7f) }) { Width = 1000, Height = 600 } },
        { "a panel cut by a clip", () => new Node { Clips = true, Width = 600, Height = 300 }.Holding(new Panel(Plate) { Width = 1000, Height = 600 }.Anchored(Anchor.Center)) },
        { "a growing panel", () => new Panel(Plate) { Width = 1000, Height = 600, Scale = new Vector2(0.9f) } },
        { "a turned panel", () => new Panel(Plate) { Width = 1000, Height = 600, Rotation = 3 } },
        {
            "cards and text on a panel, and a box over its edge", () => new Node { Width = 1200, Height = 700 }.Holding(
                new Panel(Plate) { Width = 1000, Height = 600 }.Anchored(Anchor.Center).Holding(
                    new Panel(Card) { Width = 400, Height = 300 }.Anchored(Anchor.TopLeft).Holding(Text("card", 60)),
                    new Panel(Card) { Width = 400, Height = 300 }.Anchored(Anchor.BottomRight)),
                new Box(Color.Hex(0xE05F5F)) { Width = 300, Height = 200 }.Anchored(Anchor.BottomLeft))
        },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void What_opaque_panels_cover_is_left_undrawn_and_the_screen_is_as_drawn_whole(string what, Func<Node> window)
    {
        // The coloured box and the large text lie behind the window, so that a pixel wrongly
        // skipped there comes out in another colour.
        Show(new Box(Color.Hex(0x5FE0A4)));
        Show(Text("Hatchvale", 300).Anchored(Anchor.Center));
        Show(window().Anchored(Anchor.Center));
        // The smaller sizes put edges between pixels: at 1366 wide the scale is 1366/1920, and a
        // panel of 1000 units is about 711.5 pixels wide.
        foreach (var (width, height) in new[] { (1920, 1080), (1366, 768), (1280, 720) })
        {
            Stage.Resize(width, height);
            Step();
            Stage.SkipsCoveredPixels = false;
            using var whole = Screen(width, height);
            Stage.SkipsCoveredPixels = true;
            using var skipping = Screen(width, height);

            // No tolerance is given, since both bitmaps come from the same nodes in the same
            // state.
            Assert.True(DifferingPixels(whole, skipping) == 0, $"Around {what} at {width}x{height}, the screen differs from one drawn whole");
        }
    }

    // Each cover is four numbers: left, top, right, bottom.
    public static TheoryData<string, int, int[]> Splits => new()
    {
        { "a cover drawn after, in the middle", 1, [300, 300, 700, 700] },
        { "a cover drawn after, over one edge", 1, [-50, 300, 700, 700] },
        { "a cover over everything", 1, [-10, -10, 1200, 1200] },
        { "a cover drawn before", 0, [300, 300, 700, 700] },
        { "a cover too small to pay", 1, [300, 300, 500, 500] },
        { "a cover beside the draw", 1, [1100, 0, 1500, 1000] },
        { "a cover that overlaps the draw by too little to pay", 1, [950, 0, 1400, 1000] },
        { "a row of cards, each touching the edges of the parts cut before it", 1, [50, 300, 350, 700, 350, 300, 650, 700, 650, 300, 950, 700] },
        { "cards in a row with gaps between them", 1, [40, 300, 340, 700, 360, 300, 660, 700, 680, 300, 980, 700] },
    };

    [Theory]
    [MemberData(nameof(Splits))]
    public void The_parts_left_to_draw_are_what_no_later_cover_hides_with_no_pixel_twice(string what, int coverOrder, int[] corners)
    {
        var occlusion = new Occlusion();
        var bounds = new SKRectI(0, 0, 1000, 1000);
        // Twelve numbers make three covers.
        var covers = corners.Chunk(4).Select(cover => new SKRectI(cover[0], cover[1], cover[2], cover[3])).ToList();
        foreach (var cover in covers)
            occlusion.Add(coverOrder, new Rect(cover.Left, cover.Top, cover.Width, cover.Height), 1);

        // The draw has order 0, so a cover added with order 1 comes later and may hide it, while
        // one with order 0 may not.
        var isCut = occlusion.Split(order: 0, bounds);

        // A cover counts by its area inside the bounds, not by its full size. The one from 950 to
        // 1400 keeps 50 by 1000 = 50,000 pixels, too few to pay; the middle card of the touching
        // row keeps 300 by 400 = 120,000 and is cut out. A cover beside the bounds has an empty
        // intersection, with area 0.
        var hidden = covers.Select(cover => SKRectI.Intersect(bounds, cover)).Where(area => area.Width * area.Height >= Occlusion.MinCoveredArea).ToList();
        var expectsCut = coverOrder > 0 && hidden.Count > 0;
        Assert.True(isCut == expectsCut, $"with {what}, the draw is {(isCut ? "" : "not ")}cut");
        // Without a cut the draw stays whole and there are no pieces to check.
        if (!isCut)
            return;
        // The covers' corners are multiples of 10, so a step of 10 lands on the first pixel inside
        // a left or top edge and on the first one past a right or bottom edge. A piece that is off
        // at an edge is therefore caught.
        for (var y = 0; y < bounds.Height; y += 10)
        {
            for (var x = 0; x < bounds.Width; x += 10)
            {
                // Counting, rather than asking whether any piece holds the point, also catches
                // pieces that overlap, which would blend a see-through draw twice.
                var times = occlusion.Pieces.Count(piece => piece.Contains(x, y));
                var expected = hidden.Any(area => area.Contains(x, y)) ? 0 : 1;
                Assert.True(times == expected, $"with {what}, ({x}, {y}) is drawn {times} times");
            }
        }
    }

    private static Label Text(string text, float size) => new(new TextStyle(size, Color.Hex(0xFFFFFF))) { Text = text };
}
