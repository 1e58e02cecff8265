using Hatchvale.Engine.Input;
using SkiaSharp;

namespace Hatchvale.Game.Battle.Screen;

/// <summary>A panel that explains something. Given a control, it opens beside it and points at it.</summary>
public abstract class InfoPanel : Panel
{
    private const float PointerSize = 22;
    private const float PopSeconds = 0.15f;

    private static readonly SKPath PointerShape = Shapes.Polygon([new(-PointerSize, -2), new(PointerSize, -2), new(0, PointerSize)]);

    private Matrix3x2? indicator;
    private long openedOn;

    protected InfoPanel(float width) : base(Surfaces.Panel with { Outline = Palette.Highlight, OutlineWidth = 4 }) =>
        (Name, Width, Padding, Anchor, BlocksInput, Active) = (GetType().Name, width, Space.Large, Anchor.Center, true, false);

    public void Close() => Active = false;

    /// <summary>Shows new content: beside the control, on the side that has more room, or else in the middle.</summary>
    protected void Open(Node content, Node? control)
    {
        Refill([content]);
        (Active, Position, Scale, openedOn, indicator) = (true, Vector2.Zero, Vector2.One, Time.Frame, null);
        if (control is not null)
            PointAt(control.ScreenBounds);
        Scale = new Vector2(0.9f);
        this.ScaleTo(1, PopSeconds, Ease.OutBack).Unscaled();
    }

    protected override void OnUpdate()
    {
        // The press of the tap that opened the panel was seen in an earlier frame; any later press closes it.
        if (Pointer.WentDown && Time.Frame > openedOn)
            Close();
    }

    protected override void OnDraw(Painter painter)
    {
        base.OnDraw(painter);
        if (indicator is not { } place)
            return;
        var saved = painter.Save();
        painter.Transform(place);
        painter.Path(PointerShape, Surface.Outline);
        painter.Restore(saved);
    }

    private void PointAt(Rect control)
    {
        Stage.LayOut();
        var isAbove = control.Center.Y > Stage.Size.Y / 2;
        var corner = new Vector2(
            Math.Clamp(control.Center.X - Size.X / 2, Space.Large, Stage.Size.X - Size.X - Space.Large),
            isAbove ? control.Corner.Y - PointerSize - Size.Y : control.End.Y + PointerSize);
        Position = corner - ScreenBounds.Corner;
        indicator = Matrix3x2.CreateScale(1, isAbove ? 1 : -1) * Matrix3x2.CreateTranslation(control.Center.X - corner.X, isAbove ? Size.Y : 0);
    }
}
