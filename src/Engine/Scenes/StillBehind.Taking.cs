using SkiaSharp;

namespace Hatchvale.Engine.Scenes;

// Taking the picture: whole at first, and after that only where the scene now draws otherwise than it does there.
internal static partial class StillBehind
{
    // Past this share of the screen, one whole drawing costs less than finding and drawing the changes.
    private const float MostOfTheScreen = 0.5f;

    private static readonly HashSet<Node> stirred = [];
    private static readonly SKRegion patches = new();
    private static readonly List<(Node Node, Footprints.Print? Then, SKRectI Now)> changed = [];

    // What each node drew into the picture, and a scratch record of what it draws now.
    private static Footprints taken = new(), fresh = new();

    // Left as it was under a window's opaque panel, so only right while such a panel covers it.
    private static SKRectI unsure;

    /// <summary>Takes the picture again where it has to, or whole; what lies under <paramref name="hole"/> may be left as it was.</summary>
    private static void Take(SKCanvas canvas, Painter painter, Node root, Node veil, SKSizeI pixels, Look? wash, SKRectI hole, bool whole)
    {
        if (surface is null && !MakeSurface(canvas, pixels))
            return;
        var (density, holdsVeil) = (painter.Density, wash is not null);
        fresh.Clear();

        // A change of the wash touches every pixel.
        var inPatches = !whole && picture is not null && washIn == wash && FindPatches(painter, root, veil, pixels, holdsVeil, hole);
        if (!inPatches || !patches.IsEmpty)
        {
            // Let go of the old picture first, or drawing on the surface that it shares would copy it.
            picture?.Dispose();
            var target = surface!.Canvas;
            target.ResetMatrix();
            var depth = target.Save();
            if (inPatches)
            {
                target.ClipRegion(patches);
            }
            else
            {
                fresh.Clear();
                unsure = SKRectI.Empty;
            }

            target.Clear(SKColors.Black);
            DrawScene(target, painter, root, veil, holdsVeil, inPatches ? null : fresh);
            target.RestoreToCount(depth);
            picture = surface.Snapshot();
        }

        if (inPatches)
            unsure = Footprints.Union(unsure, hole);
        painter.Begin(canvas, density);
        (taken, fresh) = (fresh, taken);
        fresh.Clear();
        stirred.Clear();
        (takenAt, washIn) = (Time.RealElapsed, wash);
    }

    /// <summary>
    /// Measures the scene as it would be drawn now and finds where the picture differs: around every node that shows something
    /// else since it was taken (stirred, drawn or shaded otherwise, come or gone), in its old place and its new, and around every
    /// node that only stands elsewhere and touches such a place, lest it be cut in two. What only moved apart from all of them
    /// stays in the picture as it was. Says false if a whole take is better.
    /// </summary>
    private static bool FindPatches(Painter painter, Node root, Node veil, SKSizeI pixels, bool holdsVeil, SKRectI hole)
    {
        using (var measure = new SKNoDrawCanvas(pixels.Width, pixels.Height))
            DrawScene(measure, painter, root, veil, holdsVeil, fresh, onlyMeasures: true);
        patches.SetEmpty();
        changed.Clear();
        foreach (var (node, now) in fresh)
        {
            var had = taken.TryGet(node, out var then);
            if (!had || then.Look != now.Look || stirred.Contains(node))
                AddPatches(had ? then.Whole : SKRectI.Empty, now.Whole, hole);
            else if (then.Own != now.Own || then.Drawings != now.Drawings)
                changed.Add((node, then, now.Own));
        }

        foreach (var (node, then) in taken)
        {
            if (!fresh.Contains(node))
                AddPatches(then.Whole, SKRectI.Empty, hole);
        }

        for (var grew = true; grew;)
        {
            grew = false;
            for (var index = changed.Count - 1; index >= 0; index--)
            {
                var (_, then, now) = changed[index];
                var old = then?.Own ?? SKRectI.Empty;
                if (!Touches(old) && !Touches(now))
                    continue;
                AddPatches(old, now, hole);
                changed.RemoveAt(index);
                grew = true;
            }
        }

        foreach (var (node, then, _) in changed)
        {
            if (then is { } print)
                fresh.Set(node, print);
            else
                fresh.Remove(node);
        }

        changed.Clear();

        return Area(patches) <= MostOfTheScreen * pixels.Width * pixels.Height;
    }

    /// <summary>Adds both places to the patches, but for what the window's panel hides.</summary>
    private static void AddPatches(SKRectI old, SKRectI now, SKRectI hole)
    {
        foreach (var place in (ReadOnlySpan<SKRectI>)[old, now])
        {
            if (!place.IsEmpty)
                patches.Op(place, SKRegionOperation.Union);
        }

        if (!hole.IsEmpty)
            patches.Op(hole, SKRegionOperation.Difference);
    }

    private static bool Touches(SKRectI place) => !place.IsEmpty && patches.Intersects(place);

    private static long Area(SKRegion region)
    {
        var area = 0L;
        using var rects = region.CreateRectIterator();
        while (rects.Next(out var rect))
            area += (long)rect.Width * rect.Height;
        return area;
    }

    /// <summary>Draws what lies behind the veil, and the veil's own look if asked; or, measuring, only writes down the footprints.</summary>
    private static void DrawScene(SKCanvas target, Painter painter, Node root, Node veil, bool withVeil, Footprints? into, bool onlyMeasures = false)
    {
        // Drawing passes the cover by, so each drawing starts from the frame's.
        var (cover, coverIsDrawn) = (painter.Cover, painter.CoverIsDrawn);
        painter.Begin(target, painter.Density);
        (painter.Stop, painter.DrawsStopItself, painter.Footprints, painter.OnlyMeasures) = (veil, withVeil, into, onlyMeasures);
        try
        {
            root.Draw(painter);
        }
        finally
        {
            (painter.Stop, painter.DrawsStopItself, painter.Footprints, painter.OnlyMeasures) = (null, false, null, false);
            (painter.Cover, painter.CoverIsDrawn) = (cover, coverIsDrawn);
        }
    }

    private static bool MakeSurface(SKCanvas canvas, SKSizeI pixels)
    {
        // Opaque, so that drawing it back needs no blending with what is under it.
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        surface = canvas.Context is GRContext gpu ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info);
        if (surface is not null)
            return true;
        Log.Warning($"There is no room for a {pixels.Width}x{pixels.Height} picture behind the window, so the scene is drawn live.");
        cannotTake = true;
        return false;
    }
}
