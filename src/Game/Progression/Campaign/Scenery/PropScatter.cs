namespace Hatchvale.Game.Progression.Campaign.Scenery;

/// <summary>Plants a map: groves that thicken away from the trails, undergrowth in between, and the landmark.</summary>
public sealed class PropScatter
{
    private const float AreaPerTallTry = 2600;
    private const float AreaPerSmallTry = 9000;
    private const float AreaPerRareTry = 110_000;
    private const float GroveSize = 260;

    private readonly Terrain terrain;
    private readonly MapScenery scenery;
    private readonly Rng rng;
    private readonly List<Prop> props = [];

    private PropScatter(Terrain terrain) => (this.terrain, scenery, rng) = (terrain, terrain.Scenery, new Rng(terrain.Scenery.Seed + 1));

    /// <summary>The props from back to front.</summary>
    public static IEnumerable<Prop> Over(Terrain terrain) => new PropScatter(terrain).Plant().OrderBy(prop => prop.Foot.Y);

    private List<Prop> Plant()
    {
        props.Add(new Prop(MapScenery.Landmark(scenery.Chapter), scenery.LandmarkAt, Terrain.LandmarkZoom, IsMirrored: false));
        var area = scenery.Width * MapScenery.Height;
        for (var i = 0; i < area / AreaPerTallTry; i++)
        {
            // Those that stand just below the map still reach into it.
            var foot = terrain.AnyPoint() * new Vector2(1, 1.1f);
            if (MathF.Min(1, terrain.RoomAt(foot) / GroveSize) + Wave(foot, 0) + scenery.Groves > rng.Range(1.3f, 2f))
                TryPlant(Neighbourly(scenery.TallProps, foot), foot, rng.Range(0.85f, 1.25f));
        }

        for (var i = 0; i < area / AreaPerRareTry && scenery.RareProps.Length > 0; i++)
            TryPlant(scenery.Prop(rng.Pick(scenery.RareProps)), terrain.AnyPoint(), zoom: 1);

        for (var i = 0; i < area / AreaPerSmallTry; i++)
        {
            var foot = terrain.AnyPoint();
            TryPlant(Neighbourly(scenery.SmallProps, foot), foot, rng.Range(0.7f, 1.05f));
        }

        return props;
    }

    /// <summary>A smooth pattern over the map, from -1 to 1.</summary>
    private float Wave(Vector2 point, float phase) =>
        MathF.Sin(point.X / GroveSize + scenery.Seed + phase) * MathF.Cos((point.Y + point.X / 3) / GroveSize * 1.3f + phase);

    // Mostly the kind that grows nearby, so that kinds gather in stands.
    private Picture Neighbourly(string[] kinds, Vector2 foot)
    {
        var local = kinds[Math.Min(kinds.Length - 1, (int)((Wave(foot, 2) + 1) / 2 * kinds.Length))];
        return scenery.Prop(rng.Range(0, 2) == 0 ? local : rng.Pick(kinds));
    }

    private void TryPlant(Picture picture, Vector2 foot, float zoom)
    {
        var prop = new Prop(picture, foot, zoom, IsMirrored: rng.Range(0, 2) == 0);
        var hidesNothing = terrain.RoomAt(foot) > prop.Radius * 0.8f && terrain.RoomAt(foot - new Vector2(0, prop.Height * 0.7f)) > prop.Radius;
        if (hidesNothing && terrain.IsFirm(foot, prop.Radius) && props.TrueForAll(prop.LeavesRoomFor))
            props.Add(prop);
    }
}
