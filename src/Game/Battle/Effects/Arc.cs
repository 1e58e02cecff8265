namespace Hatchvale.Game.Battle.Effects;

/// <summary>The path of a leap or a throw.</summary>
internal static class Arc
{
    public static Vector2 Between(Vector2 from, Vector2 to, float height, float progress) =>
        Vector2.Lerp(from, to, progress) - new Vector2(0, 4 * height * progress * (1 - progress));

    /// <summary>Degrees clockwise from pointing right.</summary>
    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
