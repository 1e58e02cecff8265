/*
 * Lays out one map's land from its seed: trails and clearings first, then the river, lakes and
 * plateaus, so that each later shape can keep clear of those already placed. RoomAt measures the
 * distance to what must stay visible and IsFirm tests for water and cliffs; PropScatter asks both
 * before it plants. The constructor, Oval and AnyPoint share one random generator, so adding or
 * reordering a draw changes everything placed after it.
 */
using Hatchvale.Game.Progression.Campaign.Content;
using Hatchvale.Game.Progression.Campaign.Map;

namespace Hatchvale.Game.Progression.Campaign.Scenery;

/// <summary>The lie of a map's land: its trails and river, and lakes and plateaus wherever those leave room.</summary>
public sealed class Terrain
{
    public const float TrailWidth = 64;
    public const float RiverWidth = 120;
    public const float CliffHeight = 64;
    public const float LandmarkZoom = 1.55f;

    private const float Sampling = 16;
    private const float ClearingRadius = 120;
    private const int Attempts = 400;

    private readonly Rng rng;
    private readonly Vector2[] route;

    public Terrain(Chapter chapter, MapScenery scenery)
    {
        (Scenery, rng) = (scenery, new Rng(scenery.Seed));
        // Keeping only the paths that lead to a higher id gives two nodes linked in both
        // directions a single trail.
        Trails = [.. Footpath.AllOf(chapter).Where(path => path.From.Id < path.To.Id).Select(path => path.Points(Sampling))];
        route = [.. Trails.SelectMany(trail => trail)];
        Clearings = [.. chapter.Nodes.Select(node => Oval(node.Position, ClearingRadius * (node.IsEnd ? 1.4f : 0.9f), flatness: 0.62f))];
        LandmarkGround = Oval(scenery.LandmarkAt - new Vector2(0, 40), 250, flatness: 0.6f);
        River = scenery.River is { } x ? RiverThrough(x) : [];
        Fit(Lakes, scenery.Lakes, largest: 330, smallest: 130);
        Fit(Plateaus, scenery.Plateaus, largest: 560, smallest: 190);
    }

    public MapScenery Scenery { get; }

    public IReadOnlyList<Vector2[]> Trails { get; }

    public IReadOnlyList<Blob> Clearings { get; }

    public Blob LandmarkGround { get; }

    public Vector2[] River { get; }

    public List<Blob> Lakes { get; } = [];

    public List<Blob> Plateaus { get; } = [];

    public Vector2 AnyPoint() => Scenery.Bounds.Corner + Scenery.Bounds.Size * new Vector2(rng.Range(0f, 1f), rng.Range(0f, 1f));

    public Blob Oval(Vector2 center, float radius, float flatness) => new(center, new Vector2(radius, radius * flatness), rng.Range(0, MathF.Tau));

    /// <summary>How far a point is from anything that must stay in view: trails, nodes and the landmark.</summary>
    public float RoomAt(Vector2 point)
    {
        // A point 100 from the nearest trail sample has 100 - 32 = 68 of room; on the trail the
        // result is negative.
        var room = MathF.Min(Nearest(route, point) - TrailWidth / 2, LandmarkGround.DistanceTo(point));
        return Clearings.Aggregate(room, (least, clearing) => MathF.Min(least, clearing.DistanceTo(point)));
    }

    public float DistanceToRiver(Vector2 point) => Nearest(River, point) - RiverWidth / 2;

    /// <summary>Whether something this wide can stand here, clear of water and cliff edges.</summary>
    public bool IsFirm(Vector2 point, float radius) =>
        DistanceToRiver(point) > radius
        && Lakes.TrueForAll(lake => lake.DistanceTo(point) > radius)
        && Plateaus.TrueForAll(top => IsOffCliff(top, point, radius / 2));

    /// <summary>
    /// The point must lie well inside the top, or clear of both the top and its lowered copy, which
    /// rules out the cliff face. With a margin of 20, a point 30 inside passes and one 10 inside
    /// fails.
    /// </summary>
    private static bool IsOffCliff(Blob top, Vector2 point, float margin) =>
        top.DistanceTo(point) < -margin || MathF.Min(top.DistanceTo(point), top.Lowered(CliffHeight).DistanceTo(point)) > margin;

    private static float Nearest(Vector2[] line, Vector2 point)
    {
        // An empty line leaves this infinite, so a map without a river passes every river check.
        // Distances run to the sampled points, not to the segments between them.
        var least = float.PositiveInfinity;
        foreach (var each in line)
            least = MathF.Min(least, Vector2.DistanceSquared(each, point));
        return MathF.Sqrt(least);
    }

    // It runs straight through the middle, where the trails cross it, and meanders towards the edges.
    private Vector2[] RiverThrough(float x)
    {
        // The reach is 1560 / 2 + 120 = 900, so the river runs past both edges. Its sway is 18 at
        // y = 0, 46 at y = 450 and 130 at y = -900.
        var (phase, reach) = (rng.Range(0, MathF.Tau), MapScenery.Height / 2 + RiverWidth);
        return
        [
            .. Enumerable.Range(0, (int)(2 * reach / Sampling)).Select(step => step * Sampling - reach)
                .Select(y => new Vector2(x + MathF.Sin(y / 150 + phase) * float.Lerp(18, 130, y * y / (reach * reach)), y)),
        ];
    }

    /// <summary>Tries ever smaller shapes until enough have found a place where their near edge shows.</summary>
    private void Fit(List<Blob> shapes, int count, float largest, float smallest)
    {
        // Lakes start at 330 and are down to 230 by attempt 200. When the attempts run out, the
        // map keeps fewer shapes than asked for.
        for (var attempt = 0; attempt < Attempts && shapes.Count < count; attempt++)
        {
            var blob = Oval(AnyPoint(), float.Lerp(largest, smallest, (float)attempt / Attempts), rng.Range(0.42f, 0.58f));
            if (blob.Center.Y + blob.Radius.Y + 2 * CliffHeight < Scenery.Bounds.End.Y && HasRoomFor(blob))
                shapes.Add(blob);
        }
    }

    /// <summary>
    /// The lowered outline keeps the cliff face clear too, and the centre catches an obstacle that
    /// lies there without touching the outline.
    /// </summary>
    private bool HasRoomFor(Blob blob) =>
        blob.Outline.Concat(blob.Lowered(CliffHeight).Outline).Append(blob.Center).All(point =>
            RoomAt(point) > Space.Huge
            && DistanceToRiver(point) > Space.Huge
            && Lakes.Concat(Plateaus).All(other => other.DistanceTo(point) > CliffHeight + Space.Medium));
}
