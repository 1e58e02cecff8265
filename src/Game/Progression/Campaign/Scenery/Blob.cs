namespace Hatchvale.Game.Progression.Campaign.Scenery;

/// <summary>A wobbly oval on the ground: a lake, a plateau or a patch of another shade.</summary>
public sealed record Blob(Vector2 Center, Vector2 Radius, float Phase)
{
    private const int Corners = 72;

    public IEnumerable<Vector2> Outline => Enumerable.Range(0, Corners).Select(corner => EdgeAt(MathF.Tau * corner / Corners));

    /// <summary>Roughly how far outside the edge a point lies; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var relative = (point - Center) / Radius;
        return Vector2.Distance(point, Center) - Vector2.Distance(EdgeAt(MathF.Atan2(relative.Y, relative.X)), Center);
    }

    public Blob Grown(float margin) => this with { Radius = Radius + new Vector2(margin) };

    public Blob Lowered(float drop) => this with { Center = Center + new Vector2(0, drop) };

    private Vector2 EdgeAt(float angle)
    {
        var swell = 1 + 0.1f * MathF.Sin(2 * angle + Phase) + 0.09f * MathF.Sin(3 * angle + 2 * Phase) + 0.045f * MathF.Sin(5 * angle + 3 * Phase);
        return Center + Radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * swell;
    }
}
