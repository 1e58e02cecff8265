/*
 * Compares a glow drawn live with the same glow painted into a picture first, under several kinds
 * of shading. Both images get the same shading and are drawn over the same background, and the
 * largest difference in any colour channel must stay within Tolerance.
 */
using Hatchvale.Engine.Widgets;
using SkiaSharp;

namespace Hatchvale.Engine.Tests.Graphics;

public class GlowTests : StageTest
{
    // Two ways of antialiasing and of rounding the tint; anything more is a wrong colour or a wrong place.
    private const int Tolerance = 6;

    public static TheoryData<string, Func<Image, Image>> Shadings => new()
    {
        { "plain", image => image },
        { "tinted", image => image.With(glow => glow.Tint = Color.Hex(0x5FA8E0).WithAlpha(0.8f)) },
        { "flashing", image => image.With(glow => (glow.Tint, glow.Flash) = (Color.Hex(0xE05F5F), 0.3f)) },
        { "in grey", image => image.With(glow => (glow.Tint, glow.Greyscale) = (Color.Hex(0xFFD75E), true)) },
        { "faded and grown", image => image.With(glow => (glow.Opacity, glow.Scale) = (0.5f, new Vector2(1.3f))) },
        { "off centre", image => image.With(glow => glow.Position = new Vector2(-333.5f, 121.25f)) },
    };

    [Theory]
    [MemberData(nameof(Shadings))]
    public void A_glow_drawn_live_looks_as_its_picture_painted_and_shaded(string what, Func<Image, Image> shade)
    {
        // Both are given the same size, so that shading and placing act on them alike.
        using var live = Draw(shade(new Image(Shapes.Glow) { Width = 468, Height = 468 }));
        // Cropping the glow to its own full bounds keeps its content, but makes it take the
        // painted way.
        using var painted = Draw(shade(new Image(Shapes.Glow.Cropped(Shapes.Glow.Bounds)) { Width = 468, Height = 468 }));

        var worst = 0;
        for (var y = 0; y < live.Height; y += 3)
        {
            // Steps of 3 both ways look at one pixel in nine; a wrong colour or place would spread
            // over many neighbours.
            for (var x = 0; x < live.Width; x += 3)
                worst = Math.Max(worst, Distance(live.GetPixel(x, y), painted.GetPixel(x, y)));
        }

        Assert.True(worst <= Tolerance, $"a {what} glow differs from its painted picture by up to {worst}");
    }

    private SKBitmap Draw(Image glow)
    {
        // Removes the glow of the draw before, which would otherwise lie under this one.
        SceneManager.Current.Clear();
        Show(new Box(Color.Hex(0x3D3786)));
        Show(glow.Anchored(Anchor.Center));
        return Screen(1280, 720);
    }

    /// <summary>
    /// Takes the largest difference, not the sum: red 10 against 12 and green 20 against 15 give 5.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs);
}
