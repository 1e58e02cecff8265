using SkiaSharp;

namespace Hatchvale.Engine.Scenes;

/// <summary>
/// The picture of what lies behind a veil, in window pixels. It is taken once the veil has stood still for a moment, so that
/// what an opening window sets moving behind it (a fade) has come to rest first, and kept until the veil moves among its
/// siblings or the window changes size. Every <see cref="RetakeSeconds"/> the scene behind is measured, without drawing, and
/// where something shows otherwise than in the picture (a text, a bar, a picture, a tone, a part shown or hidden), the picture is
/// taken again there, so that a counter running behind a window still leaves most frames cheap. A node that says it changed
/// (<see cref="Node.Repaint()"/>) only spares that measuring the search. What only moves, such as a drifting cloud, stays where
/// it was unless it crosses what is taken again.
/// While the veil itself is at rest its wash is in the picture too, which spares the screen a layer; when it starts to fade, the
/// picture is taken again without it, and the veil is drawn live until it rests once more.
/// </summary>
internal static partial class StillBehind
{
    private const double SettleSeconds = 0.6;
    private const double RetakeSeconds = 0.1;

    private static SKSurface? surface;
    private static SKImage? picture;
    private static (Node Veil, int Place, Node Scene, SKSizeI Pixels, float Scale) key;
    private static double keySince;
    private static double takenAt;
    private static Look? washIn;
    private static (Node? Veil, Look Look) lastSeen;
    private static bool cannotTake;

    /// <summary>
    /// Draws what lies behind the veil from the kept picture, and says whether it did and whether the veil is in it. The veil is
    /// one of the nodes in the order they are drawn, and the picture is left out where one drawn after it paints over it.
    /// </summary>
    public static bool TryDraw(SKCanvas canvas, Painter painter, Node root, List<Node> drawn, int veilIndex, out bool holdsVeil)
    {
        var veil = drawn[veilIndex];
        holdsVeil = false;
        var look = new Look(veil);
        var isResting = lastSeen == (veil, look);
        var pixels = canvas.DeviceClipBounds.Size;
        var wanted = (veil, veil.SiblingIndex, SceneManager.Current, pixels, painter.Density);
        if (key != wanted)
        {
            Forget();
            (key, keySince) = (wanted, Time.RealElapsed);
        }

        lastSeen = (veil, look);

        if (cannotTake || Time.RealElapsed - keySince < SettleSeconds)
            return false;
        // A wash kept in the picture that no longer matches the veil would show the wrong shade, so it cannot wait its turn.
        var washIsWrong = picture is not null && washIn is not null && washIn != look;
        var hole = OpaqueOver(drawn, veilIndex, painter.Density);
        // Nor can what was left as it was under a window's panel, once it shows.
        var holeIsWrong = !unsure.IsEmpty && !hole.Contains(unsure);
        if (picture is null || washIsWrong || holeIsWrong || Time.RealElapsed - takenAt >= RetakeSeconds)
            Take(canvas, painter, root, veil, pixels, isResting ? look : null, hole, whole: holeIsWrong);
        if (picture is null)
            return false;

        // The canvas is already scaled from design pixels, and the picture is in window pixels.
        var depth = canvas.Save();
        canvas.ResetMatrix();
        DrawAround(canvas, picture, hole);
        canvas.RestoreToCount(depth);
        var shown = SKRectI.Intersect(hole, SKRectI.Create(picture.Width, picture.Height));
        painter.Drew(((long)picture.Width * picture.Height) - ((long)shown.Width * shown.Height));
        holdsVeil = washIn is not null;
        return true;
    }

    /// <summary>A node has changed how it looks. When it lies behind the veil, the next retake need not search for it.</summary>
    public static void Stir(Node node)
    {
        if (picture is null || key.Veil is not { } veil || !IsBehind(node, veil))
            return;
        stirred.Add(node);
    }

    public static void Forget()
    {
        picture?.Dispose();
        surface?.Dispose();
        (surface, picture, key, cannotTake, washIn, lastSeen) = (null, null, default, false, null, default);
        taken.Clear();
        stirred.Clear();
        unsure = SKRectI.Empty;
    }

    /// <summary>The widest area, in whole window pixels, that a node drawn after the veil paints opaque; empty if there is none.</summary>
    private static SKRectI OpaqueOver(List<Node> drawn, int veilIndex, float pixelScale)
    {
        var (veil, widest, widestSize) = (drawn[veilIndex], default(Rect), 0f);
        for (var index = veilIndex + 1; index < drawn.Count; index++)
        {
            var node = drawn[index];
            // The order was taken before this frame's updates, which may have moved a node behind the veil since.
            if (node.OpaqueOnScreen() is not { } area || area.Size.X * area.Size.Y <= widestSize || IsBehind(node, veil) || veil.IsWithin(node))
                continue;
            (widest, widestSize) = (area, area.Size.X * area.Size.Y);
        }

        // Rounded inwards: a pixel that the area only partly covers is drawn from the picture.
        var (corner, end) = (widest.Corner * pixelScale, widest.End * pixelScale);
        var hole = new SKRectI((int)MathF.Ceiling(corner.X), (int)MathF.Ceiling(corner.Y), (int)MathF.Floor(end.X), (int)MathF.Floor(end.Y));
        return widestSize > 0 && !hole.IsEmpty ? hole : SKRectI.Empty;
    }

    /// <summary>Draws the picture in up to four bands around the hole, with each pixel where it would be had it been drawn whole.</summary>
    private static void DrawAround(SKCanvas canvas, SKImage image, SKRectI hole)
    {
        var whole = SKRectI.Create(image.Width, image.Height);
        hole.Intersect(whole);
        if (hole.IsEmpty)
        {
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            return;
        }

        ReadOnlySpan<SKRectI> bands =
        [
            new(0, 0, whole.Right, hole.Top), new(0, hole.Bottom, whole.Right, whole.Bottom),
            new(0, hole.Top, hole.Left, hole.Bottom), new(hole.Right, hole.Top, whole.Right, hole.Bottom),
        ];
        foreach (var band in bands)
        {
            if (!band.IsEmpty)
                canvas.DrawImage(image, band, band, SKSamplingOptions.Default);
        }
    }

    /// <summary>Whether the node is drawn before the veil and is not one of the veil's own ancestors, which hold it.</summary>
    private static bool IsBehind(Node node, Node veil)
    {
        for (var (child, parent) = (node, node.Parent); parent is not null; (child, parent) = (parent, parent.Parent))
        {
            if (!veil.IsWithin(parent))
                continue;
            var branch = veil;
            while (branch.Parent != parent)
                branch = branch.Parent!;
            return child != branch && child.SiblingIndex < branch.SiblingIndex;
        }

        return false;
    }

    /// <summary>How the veil's wash comes out on the screen: what it and the nodes above it do to its colour and place.</summary>
    private readonly record struct Look(float Opacity, Color Tint, float Flash, bool Greyscale, Rect Place)
    {
        public Look(Node veil) : this(1, Color.White, 0, false, veil.ScreenBounds)
        {
            for (var node = veil; node is not null; node = node.Parent)
            {
                Opacity *= Math.Clamp(node.Opacity, 0, 1);
                Tint *= node.Tint;
                Flash = MathF.Max(Flash, node.Flash);
                Greyscale |= node.Greyscale;
            }
        }
    }
}
