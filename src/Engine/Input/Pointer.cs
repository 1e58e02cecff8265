namespace Hatchvale.Engine.Input;

/// <summary>The mouse, acting as one finger. Positions are design pixels.</summary>
public static class Pointer
{
    private const float DragThreshold = 14;

    private static Node? touched;
    private static Node? dragged;
    private static Vector2 pressedAt;
    private static bool releaseHeld;
    private static bool echoed;

    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>True during the frame that follows a press, wherever it landed.</summary>
    public static bool WentDown { get; private set; }

    /// <summary>The node that a tap would go to now.</summary>
    public static Node? Hovered { get; private set; }

    /// <summary>True while a press or a tap is being handed to the node it landed on, so that what opens now answers the player.</summary>
    public static bool IsAnswering { get; private set; }

    /// <summary>The node that is being held, until the press ends or turns into a drag.</summary>
    public static Node? Pressed { get; private set; }

    /// <summary>The frontmost node that blocks input at a point of the screen.</summary>
    public static Node? HitAt(Vector2 point) => Stage.Root.HitTest(point);

    /// <summary>The node that would answer a tap at a point of the screen.</summary>
    public static Node? TargetAt(Vector2 point)
    {
        var node = HitAt(point);
        while (node is { WantsTaps: false })
            node = node.Parent;
        return node is { AcceptsInput: true } ? node : null;
    }

    public static void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (IsDown && dragged is null && Vector2.Distance(position, pressedAt) > DragThreshold)
            BeginDrag(delta = position - pressedAt);
        if (dragged is { AcceptsInput: true })
            Log.Guard(dragged.OnDrag, delta);
        Hovered = dragged is null ? TargetAt(position) : null;
    }

    public static void Press()
    {
        // Some window managers hand a quick click over twice, the copy a fraction of a millisecond behind. A second press on the very
        // spot of a click still waiting to land in this frame is that copy: no hand clicks twice within a frame.
        if (releaseHeld && WentDown && Position == pressedAt)
        {
            echoed = true;
            return;
        }

        if (releaseHeld)
            Lift();
        IsDown = WentDown = true;
        pressedAt = Position;
        touched = HitAt(Position);
        Pressed = TargetAt(Position);
        if (Keyboard.Focus != Pressed)
            Keyboard.Focus = null;
        if (Pressed is not null)
            Answer(Pressed.OnPress);
    }

    /// <summary>
    /// A release that comes with its press, as a touchpad's tap or a quick click does, is held for the next frame,
    /// so that every frame's code sees the press before the tap that it makes.
    /// </summary>
    public static void Release()
    {
        if (echoed)
        {
            echoed = false;
            return;
        }

        if (WentDown)
            releaseHeld = true;
        else
            Lift();
    }

    /// <summary>Delivers a release held back from the last frame, before this frame's code runs.</summary>
    internal static void BeginFrame()
    {
        if (releaseHeld && !WentDown)
            Lift();
    }

    private static void Lift()
    {
        releaseHeld = false;
        var (wasPressed, wasDragged) = (Pressed, dragged);
        IsDown = false;
        Pressed = dragged = touched = null;
        if (wasDragged is { IsDestroyed: false })
            Log.Guard(wasDragged.OnDragEnd);
        else if (wasPressed is not null && wasPressed == TargetAt(Position))
            Answer(wasPressed.OnTap);
    }

    private static void Answer(Action handle)
    {
        IsAnswering = true;
        try
        {
            Log.Guard(handle);
        }
        finally
        {
            IsAnswering = false;
        }
    }

    public static void Scroll(float notches) => Log.Guard(() => Rise(HitAt(Position), node => node.OnWheel(notches)));

    internal static void EndFrame() => WentDown = false;

    internal static void Reset()
    {
        IsDown = WentDown = releaseHeld = echoed = IsAnswering = false;
        Hovered = Pressed = dragged = touched = null;
    }

    private static void BeginDrag(Vector2 direction)
    {
        dragged = Rise(touched, node => node.WantsDrag(direction));
        if (dragged is not null)
            Pressed = null;
    }

    private static Node? Rise(Node? from, Func<Node, bool> takes)
    {
        var node = from;
        while (node is not null && !(node.AcceptsInput && takes(node)))
            node = node.Parent;
        return node;
    }
}
