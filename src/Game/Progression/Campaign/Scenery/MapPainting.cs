/*
 * Paints a chapter's map in layers and keeps the latest picture for reuse. Of supplies the
 * callback that builds the terrain and brush and runs Paint, where each layer covers the ones
 * before it. Terrain decides where things lie, and this class gives them color, rims and small
 * random details. The random values are drawn from one seeded sequence in painting order, so
 * adding, removing or moving a draw changes the details that follow it.
 */
using Hatchvale.Game.Progression.Campaign.Content;
using SkiaSharp;

namespace Hatchvale.Game.Progression.Campaign.Scenery;

/// <summary>Paints a chapter's ground, water, trails and props into one picture, which costs a single copy per frame.</summary>
public sealed class MapPainting(Terrain terrain, Brush brush)
{
    private const float Outline = 5;
    private const float AreaPerPatch = 70_000;
    private const float AreaPerSpeckCluster = 22_000;

    private static readonly Color Plank = Color.Hex(0xC98F55);

    /// <summary>A run returns to its map after every battle.</summary>
    private static Picture? latest;

    private readonly MapScenery look = terrain.Scenery;
    private readonly Rng rng = new(terrain.Scenery.Seed + 2);

    private Color Shade => look.Ground.Mix(look.Cliff, 0.45f).Darker(0.12f);

    private float Area => look.Width * MapScenery.Height;

    public static Picture Of(Chapter chapter, MapScenery scenery)
    {
        var name = Chapter.MapFile(chapter.Id);
        // The map file's name alone decides whether the picture is reused, so the scenery must
        // depend on nothing but the chapter. Another chapter replaces the one kept.
        return latest?.Name == name ? latest : latest = new Picture(name, scenery.Bounds, canvas =>
        {
            using var brush = new Brush(canvas);
            new MapPainting(new Terrain(chapter, scenery), brush).Paint();
        });
    }

    private void Paint()
    {
        PaintGround();
        terrain.Plateaus.ForEach(PaintPlateau);
        PaintSpecks();
        terrain.Lakes.ForEach(PaintLake);
        // Trails come before the river so that the water cuts across them and the bridges can then
        // span it. The light is multiplied over everything at the end, so props take the same tint
        // as the ground.
        PaintTrails();
        PaintRiver();
        foreach (var prop in PropScatter.Over(terrain))
            brush.Stamp(prop);
        brush.Wash(look.Light, SKBlendMode.Multiply);
    }

    private void PaintGround()
    {
        brush.Wash(look.Ground);
        // A fraction still earns a patch: an area of 710,000 gives 11. Light and dark patches
        // alternate.
        for (var i = 0; i < Area / AreaPerPatch; i++)
        {
            var patch = terrain.Oval(terrain.AnyPoint(), rng.Range(90f, 380f), flatness: 0.45f);
            brush.Shape(patch, i % 2 == 0 ? look.Ground.Lighter(0.3f).WithAlpha(0.3f) : Shade.WithAlpha(0.16f));
        }

        brush.Shape(terrain.LandmarkGround.Lowered(Space.Large), look.Trail.WithAlpha(0.45f));
    }

    private void PaintSpecks()
    {
        for (var i = 0; i < Area / AreaPerSpeckCluster; i++)
        {
            var (center, color) = (terrain.AnyPoint(), rng.Pick(look.Specks));
            // Evaluated lazily, so each speck's offset is drawn just before its radius. Turning
            // this into a list would reorder the draws and change the picture.
            var cluster = Enumerable.Range(0, rng.Range(2, 7)).Select(_ => center + Jitter(44));
            foreach (var speck in cluster.Where(speck => terrain.IsFirm(speck, Space.Small)))
            {
                var radius = rng.Range(3.5f, 7f);
                brush.Dab(speck + new Vector2(0, 3), radius, Shade.WithAlpha(0.6f));
                brush.Dab(speck, radius, color);
            }
        }
    }

    private void PaintPlateau(Blob top)
    {
        var (ink, foot) = (look.Cliff.Darker(0.5f), top.Lowered(Terrain.CliffHeight));
        // Copies of the outline climb from the foot in steps of 4 to form the cliff face. A height
        // of 60 would give 16 layers, the last one level with the top.
        var layers = Enumerable.Range(0, (int)Terrain.CliffHeight / 4 + 1).Select(step => foot.Lowered(-4 * step)).ToList();
        brush.Shape(foot.Lowered(Space.Small).Grown(Space.Small), Shade.WithAlpha(0.5f));
        // All the ink goes down before any fill, so the fills hide the inner lines and leave only
        // a rim around the whole cliff.
        layers.ForEach(layer => brush.Shape(layer, ink, 2 * Outline));
        foreach (var (step, layer) in layers.Index())
            brush.Shape(layer, step switch { < 4 => look.Cliff.Darker(0.16f), 8 or 9 => look.Cliff.Lighter(0.2f), _ => look.Cliff });
        // Only the front edge, below the center, gets cracks. The top is painted afterwards and
        // covers their upper ends.
        foreach (var rim in top.Outline.Where(point => point.Y > top.Center.Y && rng.Range(0, 2) == 0))
            brush.Stroke([rim, rim + new Vector2(0, rng.Range(0.4f, 0.9f) * Terrain.CliffHeight)], ink.WithAlpha(0.35f), 4);
        brush.Shape(top.Lowered(Space.Tiny), Shade);
        brush.Shape(top, look.Ground.Lighter(0.1f));
        brush.Shape(top.Grown(-Space.Large), look.Ground.Lighter(0.2f));
    }

    private void PaintLake(Blob lake)
    {
        brush.Shape(lake.Grown(Space.Medium), look.Trail);
        brush.Shape(lake, look.Water.Darker(0.5f), 2 * Outline);
        brush.Shape(lake, look.Water.Darker(0.18f));
        // Shrinking and lowering by the same amount leaves the dark rim widest along the upper
        // shore and almost nothing of it along the lower one.
        brush.Shape(lake.Grown(-Space.Tiny).Lowered(Space.Tiny), look.Water.Lighter(0.22f));
        brush.Shape(lake.Grown(-Space.Large).Lowered(Space.Tiny), look.Water);
        for (var i = 0; i < lake.Radius.X / 30; i++)
            PaintRipple(lake.Center + Jitter(0.55f) * lake.Radius);
    }

    private void PaintTrails()
    {
        var edge = look.Trail.Mix(look.Cliff, 0.6f).Darker(0.22f);
        // Each pass covers all trails and clearings before the next begins, so where two meet
        // their fills merge and no edge line crosses the junction. The margin counts on both
        // sides: an outline of 5 widens the stroke by 10.
        foreach (var (color, margin) in new[] { (Shade.WithAlpha(0.35f), Space.Small), (edge, Outline), (look.Trail, 0) })
        {
            foreach (var trail in terrain.Trails)
                brush.Stroke(trail, color, Terrain.TrailWidth + 2 * margin);
            foreach (var clearing in terrain.Clearings)
                brush.Shape(clearing.Grown(margin), color);
        }

        foreach (var point in terrain.Trails.SelectMany(trail => trail).Where(_ => rng.Range(0, 3) == 0))
            brush.Dab(point + Jitter(Terrain.TrailWidth * 0.36f), rng.Range(2f, 5f), look.Trail.Darker(0.12f));
    }

    private void PaintRiver()
    {
        // Four strokes, each narrower than the last, leave a bank, a dark line and a light rim on
        // both sides of the water.
        brush.Stroke(terrain.River, look.Trail, Terrain.RiverWidth + Space.Huge);
        brush.Stroke(terrain.River, look.Water.Darker(0.5f), Terrain.RiverWidth + 2 * Outline);
        brush.Stroke(terrain.River, look.Water.Lighter(0.22f), Terrain.RiverWidth);
        brush.Stroke(terrain.River, look.Water, Terrain.RiverWidth - Space.Large);
        foreach (var point in terrain.River.Where(_ => rng.Range(0, 4) == 0))
            PaintRipple(point + Jitter(Terrain.RiverWidth / 5));
        foreach (var trail in terrain.Trails)
            PaintBridge([.. trail.Where(point => terrain.DistanceToRiver(point) < Space.Large)]);
    }

    private void PaintBridge(Vector2[] span)
    {
        // At least two points are needed, which also keeps the division by span.Length - 1 below
        // from being by zero.
        if (span is not [var start, .., var end])
            return;
        var ink = Plank.Darker(0.6f);
        // A vector across the bridge, half the deck's width long. From (0, 0) to (100, 0) it
        // points along (0, 1), so adding it gives the lower edge.
        var side = Vector2.Normalize(new Vector2(start.Y - end.Y, end.X - start.X)) * (Terrain.TrailWidth / 2 + Space.Tiny);
        var drop = new Vector2(0, Space.Small);
        brush.Stroke([start + drop, end + drop], ink.WithAlpha(0.3f), 2 * side.Length(), SKStrokeCap.Butt);
        for (var index = 0; index < span.Length; index++)
        {
            // Planks are spaced evenly on the straight line between the ends, one for each trail
            // point: five points put them at 0, 0.25, 0.5, 0.75 and 1.
            var middle = Vector2.Lerp(start, end, index / (span.Length - 1f));
            PaintBeam(middle - side, middle + side, Plank.Lighter(index % 2 * 0.14f), Space.Small);
        }

        // The rails come after the planks to cover their ends.
        PaintBeam(start + side, end + side, Plank.Darker(0.2f), Space.Tiny);
        PaintBeam(start - side, end - side, Plank.Darker(0.2f), Space.Tiny);

        void PaintBeam(Vector2 from, Vector2 to, Color wood, float width)
        {
            // The ink is 6 wider than the wood, which leaves a rim of 3 on each side.
            brush.Stroke([from, to], ink, width + Outline + 1);
            brush.Stroke([from, to], wood, width);
        }
    }

    private void PaintRipple(Vector2 at)
    {
        var half = new Vector2(rng.Range(8f, 20f), 0);
        brush.Stroke([at - half, at + half], look.Water.Lighter(0.65f), Outline);
    }

    private Vector2 Jitter(float reach) => new(rng.Range(-reach, reach), rng.Range(-reach, reach));
}
