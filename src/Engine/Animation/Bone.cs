namespace Hatchvale.Engine.Animation;

/// <summary>A part of a rig that turns about a pivot. A parent always comes before its children; the root's parent is -1.</summary>
public sealed record Bone(string Name, int Parent, Vector2 Pivot);
