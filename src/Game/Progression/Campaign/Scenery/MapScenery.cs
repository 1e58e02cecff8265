using System.Globalization;

namespace Hatchvale.Game.Progression.Campaign.Scenery;

/// <summary>The look of one chapter's map. What it leaves open is drawn from <see cref="Seed"/>, so a map never changes.</summary>
/// <param name="Light">Multiplies the whole painting: white for noon, something else for dusk or moonlight.</param>
/// <param name="River">Where a river crosses the map from top to bottom, if one does.</param>
/// <param name="Groves">How much of the land the tall props cover, from 0 (only the far corners) to 1 (a forest).</param>
public sealed record MapScenery(
    int Chapter, int Seed, float Width, Color Ground, Color Cliff, Color Trail, Color Water, Color Light, Color[] Specks,
    float? River, int Lakes, int Plateaus, Vector2 LandmarkAt, float Groves, string[] TallProps, string[] SmallProps, string[] RareProps)
{
    public const string File = "tables/campaign/scenery.csv";

    /// <summary>Enough for the widest view in a 4:3 window.</summary>
    public const float Height = 1560;

    private static readonly string[] ArtFolders = ["meadow", "canyon", "peaks"];

    public int Arc => Chapter / Content.Chapter.PerArc;

    public Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(Width, Height));

    public static MapScenery Read(int chapter)
    {
        var row = CSVReader.Read(File).ElementAtOrDefault(chapter) ?? throw new TableException(File, $"there is no row for chapter {chapter}.");
        return new MapScenery(
            chapter, row.Int("seed"), row.Float("width"),
            row.Cell("ground", Hex), row.Cell("cliff", Hex), row.Cell("trail", Hex), row.Cell("water", Hex), row.Cell("light", Hex),
            row.List("specks", Hex), row["river"] == "" ? null : row.Float("river"), row.Int("lakes"), row.Int("plateaus"),
            new Vector2(row.Float("landmark_x"), row.Float("landmark_y")), row.Float("groves"), Names("tall"), Names("small"), Names("rare"));

        string[] Names(string column) => row.List(column, name => name);
    }

    public static Picture Landmark(int chapter) => Prop(chapter, $"landmark-{chapter % Content.Chapter.PerArc}");

    public Picture Prop(string name) => Prop(Chapter, name);

    private static Picture Prop(int chapter, string name) => Art.Get($"maps/{ArtFolders[chapter / Content.Chapter.PerArc]}/{name}");

    private static Color Hex(string text) => Color.Hex(int.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture));
}
