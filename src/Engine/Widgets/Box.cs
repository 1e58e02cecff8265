namespace Hatchvale.Engine.Widgets;

/// <summary>A rectangle of one colour: a dim layer, a curtain, a dividing line.</summary>
public class Box(Color color) : Node
{
    protected override void OnDraw(Painter painter) => painter.Fill(new Rect(Vector2.Zero, Size), color);
}
