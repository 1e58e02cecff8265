using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

/// <summary>
/// The opaque areas that nodes further on in the frame paint over, in whole window pixels. What a node draws beneath one of them
/// is never seen, so it is left unshaded: software GL spends most of a frame on how many pixels it fills.
/// </summary>
internal sealed class Occlusion
{
    /// <summary>Below this many window pixels spared, a cut is not worth the draw calls that it adds.</summary>
    internal const int MinCoveredArea = 256 * 256;

    private const int MinDrawArea = MinCoveredArea;

    // Each piece is a draw of its own; past this many, the rest of the covers are ignored and a little more is drawn.
    private const int MaxPieces = 12;

    private readonly List<(int Order, SKRectI Area)> covers = [];
    private readonly List<SKRectI> pieces = [];
    private readonly List<SKRectI> cut = [];

    /// <summary>The uncovered parts found by the last <see cref="Split"/>.</summary>
    public List<SKRectI> Pieces => pieces;

    public void Clear() => covers.Clear();

    /// <summary>Notes the opaque area of the node drawn at <paramref name="order"/>, rounded inwards to whole pixels.</summary>
    public void Add(int order, Rect area, float pixelScale)
    {
        var (corner, end) = (area.Corner * pixelScale, area.End * pixelScale);
        var inside = new SKRectI((int)MathF.Ceiling(corner.X), (int)MathF.Ceiling(corner.Y), (int)MathF.Floor(end.X), (int)MathF.Floor(end.Y));
        if (inside.Width * inside.Height >= MinCoveredArea)
            covers.Add((order, inside));
    }

    /// <summary>
    /// Splits what the node drawn at <paramref name="order"/> paints over <paramref name="bounds"/> (window pixels) into the parts
    /// that no node after it covers. Returns false when nothing is covered and the draw should go ahead whole; otherwise
    /// <see cref="Pieces"/> holds the parts to draw, none if all of it is covered.
    /// </summary>
    public bool Split(int order, SKRectI bounds)
    {
        if (covers.Count == 0 || bounds.Width * bounds.Height < MinDrawArea)
            return false;
        pieces.Clear();
        pieces.Add(bounds);
        var isCut = false;
        foreach (var (coverOrder, area) in covers)
        {
            if (coverOrder <= order || !area.IntersectsWith(bounds))
                continue;
            if (area.Contains(bounds))
            {
                pieces.Clear();
                return true;
            }

            var outcome = Subtract(area);
            if (outcome == Cut.TooManyPieces)
                break;
            isCut |= outcome == Cut.Made;
            if (pieces.Count == 0)
                return true;
        }

        return isCut;
    }

    private enum Cut
    {
        Made,
        NotWorthIt,
        TooManyPieces,
    }

    /// <summary>Takes the area out of every piece, unless that leaves too many pieces or spares too little.</summary>
    private Cut Subtract(SKRectI area)
    {
        cut.Clear();
        var spared = 0L;
        foreach (var piece in pieces)
        {
            var hole = SKRectI.Intersect(piece, area);
            if (!HasArea(hole))
            {
                cut.Add(piece);
                continue;
            }

            spared += (long)hole.Width * hole.Height;
            AddIfAny(new SKRectI(piece.Left, piece.Top, piece.Right, hole.Top));
            AddIfAny(new SKRectI(piece.Left, hole.Bottom, piece.Right, piece.Bottom));
            AddIfAny(new SKRectI(piece.Left, hole.Top, hole.Left, hole.Bottom));
            AddIfAny(new SKRectI(hole.Right, hole.Top, piece.Right, hole.Bottom));
        }

        if (cut.Count > MaxPieces)
            return Cut.TooManyPieces;
        if (spared < MinCoveredArea)
            return Cut.NotWorthIt;
        pieces.Clear();
        pieces.AddRange(cut);
        return Cut.Made;
    }

    private void AddIfAny(SKRectI piece)
    {
        if (HasArea(piece))
            cut.Add(piece);
    }

    // Skia's own emptiness means all four sides at zero; two rectangles that only touch meet in a line, which has none.
    private static bool HasArea(SKRectI rect) => rect.Width > 0 && rect.Height > 0;
}
