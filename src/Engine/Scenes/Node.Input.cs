namespace Hatchvale.Engine.Scenes;

// The pointer lands on the frontmost node that blocks input. Taps, drags and the wheel then rise from there to whoever wants them.
public partial class Node
{
    /// <summary>Whether the pointer stops at this node instead of reaching what lies behind it.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>When false, the node and its children still block the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When true, the pointer passes through the node and its children.</summary>
    public bool IgnoresInput { get; set; }

    public bool AcceptsInput => Interactable && Active && !IsDestroyed && Parent?.AcceptsInput != false;

    /// <summary>Whether a tap that lands on this node, or on a child that does not want it, is this node's.</summary>
    public virtual bool WantsTaps => false;

    /// <summary>The frontmost node that blocks input at a point of the parent's space.</summary>
    internal Node? HitTest(Vector2 point)
    {
        if (!Active || IgnoresInput)
            return null;
        var local = Untransform(point, LocalMatrix);
        var inside = new Rect(Vector2.Zero, Size).Contains(local);
        if (children.Count > 0 && (inside || !Clips))
        {
            var childPoint = Untransform(local, ChildMatrix);
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (children[i].HitTest(childPoint) is { } hit)
                    return hit;
            }
        }

        return inside && BlocksInput && Catches(local) ? this : null;
    }

    /// <summary>Lets a blocking node have a shape other than its box.</summary>
    protected virtual bool Catches(Vector2 localPoint) => true;

    protected internal virtual void OnPress()
    {
    }

    protected internal virtual void OnTap()
    {
    }

    /// <summary>Whether the node takes over a drag that set off in this direction.</summary>
    protected internal virtual bool WantsDrag(Vector2 direction) => false;

    protected internal virtual void OnDrag(Vector2 delta)
    {
    }

    protected internal virtual void OnDragEnd()
    {
    }

    /// <summary>Returns whether the node used the wheel. Notches are positive away from the player.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
