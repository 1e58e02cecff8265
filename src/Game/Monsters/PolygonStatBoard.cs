namespace Hatchvale.Game.Monsters;

/// <summary>The seven stats as a web chart, with each one's icon and value at its corner.</summary>
public sealed class PolygonStatBoard : Node
{
    private const float MorphSeconds = 0.3f;
    private const float CornerRoom = 72;
    private const int Rings = 3;

    private readonly PolygonChart shape = new(Palette.Highlight.WithAlpha(0.55f), Palette.Highlight, outlineWidth: 5) { Values = Even(0) };
    private readonly Label[] figures = [.. Stats.All.Select(_ => Labels.Tag())];

    /// <summary>Without <paramref name="showsValues"/> the corners carry only icons, for use beside a list of the values.</summary>
    public PolygonStatBoard(float side = 440, bool showsValues = true)
    {
        var radius = side / 2 - (showsValues ? CornerRoom : IconSize.Medium);
        var web = new Node { Enumerable.Range(0, Rings).Select(Ring), shape }.Sized(2 * radius);
        this.Sized(side).Holding(web);
        foreach (var stat in Stats.All)
        {
            figures[stat].Active = showsValues;
            var place = new Vector2(side / 2) + PolygonChart.Direction(stat, figures.Length) * (side / 2 + radius + Space.Tiny) / 2;
            Add(new Column(-Space.Tiny) { Stats.Icon(stat).ToImage(IconSize.Small + Space.Tiny), figures[stat] }.At(place));
        }
    }

    /// <summary>Shows a monster's stats, the largest reaching the rim.</summary>
    public void Init(MonsterStats stats) => Show(stats.StatValues(), rim: stats.StatValues().Max());

    /// <summary>Shows seven values on a scale where <paramref name="rim"/> reaches the edge.</summary>
    public void Show(IReadOnlyList<int> values, float rim)
    {
        foreach (var (figure, value) in figures.Zip(values))
            figure.Saying(value);
        var before = shape.Values;
        shape.Animate(0, 1, MorphSeconds, Morph, tag: nameof(Show));

        void Morph(float t) => shape.Values = [.. before.Zip(values, (from, to) => float.Lerp(from, to / rim, t))];
    }

    private static float[] Even(float share) => [.. Stats.All.Select(_ => share)];

    private static PolygonChart Ring(int depth) =>
        new(Palette.Card.Top.WithAlpha(0.3f), Palette.Card.Top, outlineWidth: 3) { Values = Even(1 - (float)depth / Rings) };
}
