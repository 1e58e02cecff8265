/*
 * Draws a title banner as a button surface with a darker forked tail at each end, sized by its
 * content but at least 420 by 88.
 */
using SkiaSharp;

namespace Hatchvale.Game.Theme;

/// <summary>A banner with forked tails, for titles.</summary>
public sealed class Ribbon : Node
{
    /// <summary>
    /// Drawn for the left end: x = 30 lies under the face, the tips reach 56 outside it and the
    /// notch is cut at 32.
    /// </summary>
    private static readonly SKPath Tail = Shapes.Polygon([new(30, 0), new(-56, 0), new(-32, 34), new(-56, 68), new(30, 68)]);

    private Surface face = Surfaces.Button(Palette.Royal) with { Radius = 18, Lip = 8 };

    public Ribbon(Node content)
    {
        Anchor = Anchor.Center;
        MinSize = new Vector2(420, 88);
        Padding = new Insets(Space.Huge, Space.Tiny, Space.Huge, Space.Small);
        Add(content);
    }

    public Gradient Tone
    {
        get => face.Fill;
        set => face = face with { Fill = value };
    }

    protected override void OnDraw(Painter painter)
    {
        // The tails come first so that the face covers their inner ends.
        DrawTail(painter, x: 0, direction: 1);
        DrawTail(painter, x: Size.X, direction: -1);
        face.Draw(painter, new Rect(Vector2.Zero, Size));
    }

    private void DrawTail(Painter painter, float x, float direction)
    {
        var saved = painter.Save();
        // The flip is applied before the move, so at direction -1 the tips at x = -56 land at
        // Size.X + 56. The tail is 68 tall and starts at Size.Y - 62, so it hangs 6 below the
        // face.
        painter.Transform(Matrix3x2.CreateScale(direction, 1) * Matrix3x2.CreateTranslation(x, Size.Y - 62));
        painter.Path(Tail, Tone.Bottom.Darker(0.18f));
        painter.Path(Tail, Palette.Ink, face.OutlineWidth);
        painter.Restore(saved);
    }
}
