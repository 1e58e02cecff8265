namespace Hatchvale.Engine.Widgets;

/// <summary>A surface with its children on top.</summary>
public class Panel(Surface surface) : Node
{
    public Surface Surface { get; set => Repaint(ref field, value); } = surface;

    protected override void OnDraw(Painter painter) => Surface.Draw(painter, new Rect(Vector2.Zero, Size));
}
