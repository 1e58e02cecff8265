/*
 * Holds a bone's displacement as four values that combine separately: offsets and rotations add,
 * scales and alphas multiply, so Rest changes nothing when added.
 */
namespace Hatchvale.Engine.Animation;

/// <summary>How far a bone is from where it was drawn.</summary>
internal record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha)
{
    public static Pose Rest => new(Vector2.Zero, 0, Vector2.One, 1);

    /// <summary>One pose on top of another.</summary>
    public static Pose operator +(Pose a, Pose b) => new(a.Offset + b.Offset, a.Rotation + b.Rotation, a.Scale * b.Scale, a.Alpha * b.Alpha);

    /// <summary>
    /// Blends the angles as plain numbers, so 350 to 10 passes through 180; Skeleton replaces the
    /// rotation with the short way round.
    /// </summary>
    public static Pose Lerp(Pose a, Pose b, float t) =>
        new(Vector2.Lerp(a.Offset, b.Offset, t), float.Lerp(a.Rotation, b.Rotation, t),
            Vector2.Lerp(a.Scale, b.Scale, t), float.Lerp(a.Alpha, b.Alpha, t));

    /// <summary>
    /// Scales, then turns about the pivot, then moves, so the offset is neither scaled nor turned
    /// by this pose.
    /// </summary>
    public readonly Matrix3x2 Around(Vector2 pivot) =>
        Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot) * Matrix3x2.CreateTranslation(Offset);
}
