/*
 * Checks that surfaces and pictures painted onto a canvas with PaintOn land where Draw puts them.
 * The nested node shows a plate with a star either as two draws or as one picture composed
 * beforehand, and the two screens are compared pixel by pixel.
 */
using SkiaSharp;

namespace Hatchvale.Engine.Tests.Graphics;

public class PaintOnTests : StageTest
{
    private static readonly Surface Plate = new(new Gradient(Color.Hex(0x5FA8E0), Color.Hex(0x3D3786)), Radius: 30) { Outline = Color.Black, OutlineWidth = 4, Lip = 6 };
    /// <summary>
    /// The bounds are centred on the origin, so painting the star into another rectangle has to
    /// move it as well as scale it.
    /// </summary>
    private static readonly Picture Star = new("star", new Rect(-50, -50, 100, 100), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
        canvas.DrawPath(SKPath.ParseSvgPathData("M0-50L12-14L50-14L19 8L30 45L0 22L-30 45L-19 8L-50-14L-12-14Z"), paint);
    });

    public static TheoryData<string, Rect> Areas => new()
    {
        { "on whole pixels", new Rect(100, 80, 300, 300) },
        { "between pixels, stretched", new Rect(100.5f, 80.25f, 333.3f, 250.7f) },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void What_is_painted_into_a_picture_lands_where_it_is_drawn(string where, Rect area)
    {
        using var drawn = Draw(new Parts(area, composed: false));
        using var composed = Draw(new Parts(area, composed: true));

        // The count allowed is one percent of the area: for 300 by 300, fewer than 900 pixels.
        var astray = 0;
        for (var y = 0; y < drawn.Height; y++)
        {
            for (var x = 0; x < drawn.Width; x++)
            {
                var (a, b) = (drawn.GetPixel(x, y), composed.GetPixel(x, y));
                // A pixel is astray when a single channel differs by more than 48 of 255, so
                // slight differences from resampling do not count.
                if (new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs) > 48)
                    astray++;
            }
        }

        // Only the antialiased edges may differ, where the two are resampled otherwise.
        Assert.True(astray < area.Size.X * area.Size.Y / 100, $"{where}, {astray} pixels differ");
    }

    private SKBitmap Draw(Node parts)
    {
        // Both screens must start from an empty scene, or the second would be drawn over the
        // first.
        SceneManager.Current.Clear();
        Show(parts);
        return Screen(640, 480);
    }

    /// <summary>A plate with a star on it, drawn as two pieces or painted into one picture first.</summary>
    private sealed class Parts(Rect area, bool composed) : Node
    {
        /// <summary>
        /// The picture has its own coordinates from zero; the place on the screen comes in when it
        /// is drawn into the area.
        /// </summary>
        private readonly Picture whole = new("plate with star", new Rect(Vector2.Zero, area.Size), canvas =>
        {
            Plate.PaintOn(canvas, new Rect(Vector2.Zero, area.Size));
            // The star follows the plate, which would otherwise cover it.
            Star.PaintOn(canvas, new Rect(Vector2.Zero, area.Size).Deflate(20));
        });

        protected override void OnDraw(Painter painter)
        {
            if (composed)
            {
                whole.Draw(painter, area);
                return;
            }

            // Order and inset must match those in the composed picture, or the screens would
            // differ for a reason other than PaintOn.
            Plate.Draw(painter, area);
            Star.Draw(painter, area.Deflate(20));
        }
    }
}
