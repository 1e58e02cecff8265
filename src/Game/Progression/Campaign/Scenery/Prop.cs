namespace Hatchvale.Game.Progression.Campaign.Scenery;

/// <summary>A tree, rock or landmark standing on a map.</summary>
public sealed record Prop(Picture Picture, Vector2 Foot, float Zoom, bool IsMirrored)
{
    /// <summary>The ground is seen at a slant, so things may stand closer behind each other than side by side.</summary>
    private static readonly Vector2 Spacing = new(0.85f, 0.7f);

    public float Radius => Picture.Bounds.Size.X * Zoom / 2;

    public float Height => -Picture.Bounds.Corner.Y * Zoom;

    public bool LeavesRoomFor(Prop other) => ((Foot - other.Foot) / Spacing).Length() > Radius + other.Radius;
}
