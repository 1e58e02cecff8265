using SkiaSharp;

namespace Hatchvale.Engine.Scenes;

/// <summary>
/// What each node drew in one drawing of the scene, and where in window pixels: enough to tell, node by node, where two drawings
/// differ, and whether a node shows something else or only stands elsewhere. A node's own print leaves its children out; its whole
/// extent takes them in.
/// </summary>
internal sealed class Footprints
{
    private readonly Dictionary<Node, Print> prints = [];

    // Of the node being drawn; the whole extent gathers its children as they are left.
    private SKRectI own, whole;
    private HashCode drawings, looks;

    public Dictionary<Node, Print>.Enumerator GetEnumerator() => prints.GetEnumerator();

    public bool TryGet(Node node, out Print print) => prints.TryGetValue(node, out print);

    public bool Contains(Node node) => prints.ContainsKey(node);

    public void Set(Node node, Print print) => prints[node] = print;

    public void Remove(Node node) => prints.Remove(node);

    public void Clear()
    {
        prints.Clear();
        (own, whole, drawings, looks) = (SKRectI.Empty, SKRectI.Empty, default, default);
    }

    public static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    /// <summary>A node begins to draw; what was gathered for its parent is handed back to <see cref="Leave"/>.</summary>
    internal Outer Enter()
    {
        var outer = new Outer(own, whole, drawings, looks);
        (own, whole, drawings, looks) = (SKRectI.Empty, SKRectI.Empty, default, default);
        return outer;
    }

    internal void Leave(Node node, Outer outer)
    {
        var extent = Union(own, whole);
        // What the node does to its own look counts as what it shows; what its parents do reaches it through them.
        looks.Add(HashCode.Combine(node.Opacity, node.Tint, node.Flash, node.Greyscale));
        prints[node] = new Print(own, drawings.ToHashCode(), extent, looks.ToHashCode());
        (own, whole, drawings, looks) = (outer.Own, Union(outer.Whole, extent), outer.Drawings, outer.Looks);
    }

    /// <summary>
    /// The node being drawn puts something on these pixels. <paramref name="drawing"/> tells one drawing from another, wherever
    /// and however it lands; <paramref name="look"/> only what is drawn, in the node's own space, whatever moves or fades it.
    /// </summary>
    internal void Mark(SKRectI extent, int drawing, int look)
    {
        own = Union(own, extent);
        drawings.Add(drawing);
        looks.Add(look);
    }

    /// <param name="Own">Where the node's own drawing lands.</param>
    /// <param name="Drawings">What it draws there, and how: different whenever a drawing, its colour, its place or its clip differs.</param>
    /// <param name="Whole">Where it and its children land.</param>
    /// <param name="Look">What it draws and how it shades itself, apart from where: different when it shows something else.</param>
    internal readonly record struct Print(SKRectI Own, int Drawings, SKRectI Whole, int Look);

    internal readonly struct Outer(SKRectI own, SKRectI whole, HashCode drawings, HashCode looks)
    {
        public SKRectI Own => own;

        public SKRectI Whole => whole;

        public HashCode Drawings => drawings;

        public HashCode Looks => looks;
    }
}
