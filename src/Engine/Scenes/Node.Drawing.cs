namespace Hatchvale.Engine.Scenes;

// How a node looks. None of these properties disturbs the layout, so all of them are cheap to animate.
public partial class Node
{
    /// <summary>Where the node came in the order of drawing, as last numbered.</summary>
    private int drawOrder;

    /// <summary>The offset from where the layout put the node; for a free node, its place.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point that scaling and rotation leave in place, as fractions of the size.</summary>
    public Vector2 Pivot { get; set => Relayout(ref field, value); } = new(0.5f);

    public float Opacity { get; set; } = 1;

    /// <summary>Multiplies the colours of the node and its children.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>How far the node is washed to white, from 0 to 1.</summary>
    public float Flash { get; set; }

    public bool Greyscale { get; set; }

    /// <summary>Whether children are cut off, for the eye and the pointer, at the node's edges.</summary>
    public bool Clips { get; set; }

    /// <summary>The node's box on the screen, in design pixels.</summary>
    public Rect ScreenBounds => new Rect(Vector2.Zero, Size).Transform(ToScreenMatrix);

    /// <summary>A shake's displacement, kept apart so that it does not fight a move.</summary>
    internal Vector2 Jolt { get; set; }

    /// <summary>Whether the node paints the whole screen, so that nothing behind it needs drawing.</summary>
    internal virtual bool HidesTheScreen => false;

    /// <summary>Whether what lies behind the node may be drawn from a picture taken when it came up.</summary>
    internal virtual bool StillsWhatIsBehind => false;

    /// <summary>The part of its box that the node's own look covers with opaque pixels, if any; its children do not count.</summary>
    internal virtual Rect? OpaqueArea => null;

    /// <summary>
    /// Where on the screen the node's own look is sure to be opaque when it is next drawn: it is in the tree, and neither it nor
    /// anything further up fades it, tints it see-through, scales or turns it. A clip further up cuts the area down.
    /// </summary>
    internal Rect? OpaqueOnScreen()
    {
        if (OpaqueArea is not { } area || !IsShiftOnly(ToScreenMatrix, out var shift))
            return null;
        area = area with { Corner = area.Corner + shift };
        for (var node = this; node is not null; node = node.Parent)
        {
            if (!node.Active || node.IsDestroyed || node.Opacity < 1 || node.Tint.A < byte.MaxValue)
                return null;
            if (node.Parent is null)
                return node == Stage.Root ? area : null;
            if (node != this && node.Clips)
            {
                if (!IsShiftOnly(node.ToScreenMatrix, out var corner))
                    return null;
                area = area.Intersect(new Rect(corner, node.Size));
            }
        }

        return null;
    }

    /// <summary>Whether nothing, here or further up, has faded, moved, shrunk or cut the node.</summary>
    internal bool IsUndisturbed => Active && Opacity >= 1 && !Clips && LocalMatrix.IsIdentity && ChildMatrix.IsIdentity && Parent?.IsUndisturbed != false;

    /// <summary>What a camera or a scroll view does to its children.</summary>
    protected virtual Matrix3x2 ChildMatrix => Matrix3x2.Identity;

    private Matrix3x2 LocalMatrix
    {
        get
        {
            var place = Corner + Position + Jolt;
            if (Scale == Vector2.One && Rotation == 0)
                return Matrix3x2.CreateTranslation(place);
            var pivot = Size * Pivot;
            return Matrix3x2.CreateScale(Scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot)
                * Matrix3x2.CreateTranslation(place);
        }
    }

    private Matrix3x2 ToScreenMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.ChildMatrix * Parent.ToScreenMatrix;

    /// <summary>From the screen to the space that this node's free children are placed in.</summary>
    public Vector2 FromScreen(Vector2 point) => Untransform(point, ChildMatrix * ToScreenMatrix);

    /// <summary>Where this node's pivot is, in the space that <paramref name="other"/> places its free children in.</summary>
    public Vector2 PositionIn(Node other) => other.FromScreen(Vector2.Transform(Size * Pivot, ToScreenMatrix));

    /// <summary>
    /// Says that the node looks different, for a picture kept of what lies behind a window. Changes to the layout and to the
    /// tree say it by themselves; a widget says it when it shows something new in its own way, such as a bar's fill.
    /// </summary>
    protected void Repaint() => StillBehind.Stir(this);

    /// <summary>Sets a property that only the look depends on.</summary>
    protected void Repaint<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Repaint();
    }

    /// <summary>
    /// Numbers the nodes that the next frame draws, in the order it draws them, and notes where each one's own look is opaque, so
    /// that what is drawn before it can leave that part out.
    /// </summary>
    internal void NumberForDrawing(Painter painter, ref int order)
    {
        if (!Active || Opacity <= 0)
            return;
        drawOrder = order++;
        if (OpaqueOnScreen() is { } area)
            painter.Occlusion.Add(drawOrder, area, Stage.PixelScale);
        foreach (var child in children)
            child.NumberForDrawing(painter, ref order);
    }

    /// <summary>Draws the node itself, behind its children, with its top left corner at the origin.</summary>
    protected virtual void OnDraw(Painter painter)
    {
    }

    protected virtual void DrawChildren(Painter painter)
    {
        foreach (var child in children)
            child.Draw(painter);
    }

    internal void Draw(Painter painter)
    {
        if (!Active || Opacity <= 0 || painter.Cover?.IsWithin(this) == false || painter.HasStopped)
            return;
        var isStop = painter.Stop == this;
        if (isStop && !painter.DrawsStopItself)
        {
            painter.HasStopped = true;
            return;
        }

        var drawsItself = true;
        if (painter.Cover == this)
            (painter.Cover, drawsItself) = (null, !painter.CoverIsDrawn);
        var saved = painter.Save();
        var outer = painter.Footprints?.Enter();
        try
        {
            painter.Transform(LocalMatrix);
            painter.Fade(Opacity);
            painter.Shade(Tint, Flash, Greyscale);
            if (drawsItself)
            {
                painter.Order = drawOrder;
                OnDraw(painter);
            }
            if (isStop)
            {
                painter.HasStopped = true;
            }
            else
            {
                if (Clips)
                    painter.Clip(new Rect(Vector2.Zero, Size));
                painter.Transform(ChildMatrix);
                DrawChildren(painter);
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }

        if (outer is { } parent)
            painter.Footprints!.Leave(this, parent);
        painter.Restore(saved);
    }

    private static bool IsShiftOnly(Matrix3x2 matrix, out Vector2 shift)
    {
        shift = matrix.Translation;
        return matrix.M11 == 1 && matrix.M22 == 1 && matrix.M12 == 0 && matrix.M21 == 0;
    }

    private static Vector2 Untransform(Vector2 point, Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);
}
