/*
 * Scrolls by shifting its children through ChildMatrix, so a new Offset needs no new layout.
 * Offset moves in one of three ways: directly under a drag, by coasting on the velocity that the
 * drag left, or by gliding towards glideTarget. OnUpdate runs the last two and measures the
 * velocity during the first. The wheel and snapping both go through Settle, which picks the
 * resting place and starts a glide with ScrollTo.
 */
namespace Hatchvale.Engine.Widgets;

/// <summary>A window onto children that are too long for it, moved by dragging or the wheel.</summary>
public class ScrollView : Node
{
    private const float WheelStep = 140;
    private const float Friction = 4;
    private const float GlideRate = 14;
    private const float ThumbWidth = 8;

    private readonly int axis;
    /// <summary>
    /// In units of Offset per second, so it is positive when the finger moves towards the start.
    /// </summary>
    private float velocity;
    private float draggedThisFrame;
    private bool dragging;
    private float? glideTarget;

    public ScrollView(bool horizontal = false)
    {
        axis = horizontal ? 0 : 1;
        Clips = BlocksInput = true;
    }

    /// <summary>How far the content is scrolled.</summary>
    public float Offset { get; private set; }

    public float MaxOffset => MathF.Max(0, ContentLength - Size[axis]);

    /// <summary>When set, the view comes to rest only on multiples of this distance.</summary>
    public float? SnapStep { get; set; }

    /// <summary>Raised with the index of the stop that a snapping view is heading for.</summary>
    public Signal<int> Snapped { get; } = new();

    /// <summary>The colour of the scroll bar; clear hides it.</summary>
    public Color Thumb { get; set; } = Color.White.WithAlpha(0.3f);

    /// <summary>
    /// Includes the padding, because MaxOffset subtracts the full Size. A subclass that replaces
    /// ArrangeContent has to set it there.
    /// </summary>
    protected float ContentLength { get; set; }

    protected bool IsHorizontal => axis == 0;

    protected override Matrix3x2 ChildMatrix => Matrix3x2.CreateTranslation(Along(Vector2.Zero, -Offset));

    public void ScrollTo(float offset, bool glide = false)
    {
        // MaxOffset depends on sizes found by the layout, so that must be current before the
        // target is clamped.
        Stage.LayOut();
        velocity = 0;
        glideTarget = Math.Clamp(offset, 0, MaxOffset);
        if (!glide)
            (Offset, glideTarget) = (glideTarget.Value, null);
    }

    /// <summary>Scrolls a node inside the view as near to the middle as it can come.</summary>
    public void CenterOn(Node node, bool glide = false)
    {
        Stage.LayOut();
        ScrollTo(FromScreen(node.ScreenBounds.Center)[axis] - Size[axis] / 2, glide);
    }

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(room, base.MeasureContent(Along(room, float.PositiveInfinity)));

    protected override void ArrangeContent(Rect area)
    {
        // Children get endless room along the axis, but at least the length of the view, so short
        // content can still spread over it.
        var length = MathF.Max(area.Size[axis], base.MeasureContent(Along(area.Size, float.PositiveInfinity))[axis]);
        ContentLength = length + Padding.Size[axis];
        base.ArrangeContent(area with { Size = Along(area.Size, length) });
    }

    protected override void OnUpdate()
    {
        // Averages the drag speed with the previous value, so one uneven frame does not decide the
        // throw. A finger that rests adds nothing, which halves the velocity each frame.
        var seconds = Time.RealDelta;
        if (dragging && seconds > 0)
        {
            (velocity, draggedThisFrame) = (float.Lerp(velocity, draggedThisFrame / seconds, 0.5f), 0);
        }
        else if (glideTarget is { } target)
        {
            // The exponential makes the pace independent of the frame rate: at 60 frames a second
            // about 79% of the distance is left after each.
            Offset = float.Lerp(target, Offset, MathF.Exp(-GlideRate * seconds));
            if (MathF.Abs(Offset - target) < 0.5f)
                (Offset, glideTarget) = (target, null);
        }
        else
        {
            Offset += velocity * seconds;
            velocity = MathF.Abs(velocity) < 10 ? 0 : velocity * MathF.Exp(-Friction * seconds);
        }

        Offset = Math.Clamp(Offset, 0, MaxOffset);
    }

    protected override void DrawChildren(Painter painter)
    {
        base.DrawChildren(painter);
        if (MaxOffset < 1 || Thumb.A == 0)
            return;
        var track = Size[axis] - 2 * ThumbWidth;
        var length = MathF.Max(4 * ThumbWidth, track * Size[axis] / ContentLength);
        // The leading Offset offsets the shift of ChildMatrix. In a view of 400 over content of
        // 1000, the thumb is 153.6 long and runs from 8 to 392.
        var start = Offset + ThumbWidth + (track - length) * Offset / MaxOffset;
        var edge = Size - new Vector2(ThumbWidth * 0.75f);
        painter.Line(Along(edge, start), Along(edge, start + length), Thumb, ThumbWidth);
    }

    protected internal override bool WantsDrag(Vector2 direction) => MaxOffset > 0 && MathF.Abs(direction[axis]) >= MathF.Abs(direction[1 - axis]);

    protected internal override void OnDrag(Vector2 delta)
    {
        (dragging, glideTarget) = (true, null);
        // Summed, since several drags may arrive before OnUpdate turns them into a velocity.
        draggedThisFrame -= delta[axis];
        Offset = Math.Clamp(Offset - delta[axis], 0, MaxOffset);
    }

    protected internal override void OnDragEnd()
    {
        (dragging, draggedThisFrame) = (false, 0);
        // Coasting covers about velocity / Friction. Capping that at half a step keeps a hard
        // throw from skipping stops: with a step of 300, offset 320 and velocity 2000 give 470,
        // which settles at 600. Without a step the velocity simply coasts on.
        if (SnapStep is { } step)
            Settle(Offset + Math.Clamp(velocity / Friction, -step / 2, step / 2));
    }

    protected internal override bool OnWheel(float notches)
    {
        if (MaxOffset <= 0)
            return false;
        // Counts from the target of a running glide, so quick notches add up. A snapping view
        // moves one step however many notches come at once.
        Settle((glideTarget ?? Offset) - (SnapStep is { } step ? MathF.Sign(notches) * step : notches * WheelStep));
        return true;
    }

    private void Settle(float offset)
    {
        var stop = SnapStep is { } step ? (int)MathF.Round(Math.Clamp(offset, 0, MaxOffset) / step) : 0;
        // Without a step the product is null and the plain offset is used.
        ScrollTo(stop * SnapStep ?? offset, glide: true);
        if (SnapStep is not null)
            Snapped.Raise(stop);
    }

    private Vector2 Along(Vector2 vector, float length)
    {
        vector[axis] = length;
        return vector;
    }
}
