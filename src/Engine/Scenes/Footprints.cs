using SkiaSharp;

namespace Hatchvale.Engine.Scenes;

/// <summary>
/// What each node drew in one drawing of the scene, and where in window pixels: enough to tell, node by node, where two drawings
/// differ. A node's own print leaves its children out; its whole extent takes them in.
/// </summary>
internal sealed class Footprints
{
    private readonly Dictionary<Node, Print> prints = [];

    // Of the node being drawn; the whole extent gathers its children as they are left.
    private SKRectI own, whole;
    private HashCode drawings;

    public Dictionary<Node, Print>.Enumerator GetEnumerator() => prints.GetEnumerator();

    public bool TryGet(Node node, out Print print) => prints.TryGetValue(node, out print);

    public bool Contains(Node node) => prints.ContainsKey(node);

    public void Set(Node node, Print print) => prints[node] = print;

    public void Remove(Node node) => prints.Remove(node);

    public void Clear()
    {
        prints.Clear();
        (own, whole, drawings) = (SKRectI.Empty, SKRectI.Empty, default);
    }

    public static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    /// <summary>A node begins to draw; what was gathered for its parent is handed back to <see cref="Leave"/>.</summary>
    internal Outer Enter()
    {
        var outer = new Outer(own, whole, drawings);
        (own, whole, drawings) = (SKRectI.Empty, SKRectI.Empty, default);
        return outer;
    }

    internal void Leave(Node node, Outer outer)
    {
        var extent = Union(own, whole);
        prints[node] = new Print(own, drawings.ToHashCode(), extent);
        (own, whole, drawings) = (outer.Own, Union(outer.Whole, extent), outer.Drawings);
    }

    /// <summary>The node being drawn puts something on these pixels; <paramref name="drawing"/> tells one drawing from another.</summary>
    internal void Mark(SKRectI extent, int drawing)
    {
        own = Union(own, extent);
        drawings.Add(drawing);
    }

    /// <param name="Own">Where the node's own drawing lands.</param>
    /// <param name="Drawings">What it draws there, and how: different whenever a drawing, its colour, its place or its clip differs.</param>
    /// <param name="Whole">Where it and its children land.</param>
    internal readonly record struct Print(SKRectI Own, int Drawings, SKRectI Whole);

    internal readonly struct Outer(SKRectI own, SKRectI whole, HashCode drawings)
    {
        public SKRectI Own => own;

        public SKRectI Whole => whole;

        public HashCode Drawings => drawings;
    }
}
