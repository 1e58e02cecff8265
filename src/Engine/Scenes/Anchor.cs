namespace Hatchvale.Engine.Scenes;

/// <summary>Where a node sits in its cell on each axis, from 0 (left, top) to 1. On an axis without a value it stretches.</summary>
public readonly record struct Anchor(float? X, float? Y)
{
    public static Anchor Fill => default;

    public static Anchor TopLeft => new(0, 0);

    public static Anchor Top => new(0.5f, 0);

    public static Anchor TopRight => new(1, 0);

    public static Anchor Left => new(0, 0.5f);

    public static Anchor Center => new(0.5f, 0.5f);

    public static Anchor Right => new(1, 0.5f);

    public static Anchor BottomLeft => new(0, 1);

    public static Anchor Bottom => new(0.5f, 1);

    public static Anchor BottomRight => new(1, 1);

    public static Anchor TopEdge => new(null, 0);

    public static Anchor MiddleBand => new(null, 0.5f);

    public static Anchor BottomEdge => new(null, 1);

    public static Anchor LeftEdge => new(0, null);

    public static Anchor RightEdge => new(1, null);
}
