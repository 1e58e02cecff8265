namespace Hatchvale.Engine.Widgets;

/// <summary>A surface with its children on top.</summary>
public class Panel(Surface surface) : Node
{
    public Surface Surface { get; set => Repaint(ref field, value); } = surface;

    /// <remarks>A panel's look is its surface; what a subclass draws goes over it, never in its place.</remarks>
    internal override Rect? OpaqueArea => Surface.OpaqueInside(Size);

    protected override void OnDraw(Painter painter) => Surface.Draw(painter, new Rect(Vector2.Zero, Size));
}
