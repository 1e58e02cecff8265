namespace Hatchvale.Engine.Widgets;

/// <summary>
/// A whole-screen wash over everything behind it. While it is up, what lies behind is drawn once and then shown as that one
/// picture, so a window over a busy scene costs little more than the window.
/// </summary>
public sealed class Veil(Color color) : Node
{
    internal override bool StillsWhatIsBehind => !IsDestroyed && Opacity > 0 && Size == Stage.Size;

    protected override void OnDraw(Painter painter) => painter.Fill(new Rect(Vector2.Zero, Size), color);
}
