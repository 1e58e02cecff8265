/*
 * Keeps the fixed list of help subjects and builds the board of pictures for each. A topic's Name
 * also forms its title key and the path of its text table, so a new entry needs both under that
 * name. Boards are stored as functions, so their nodes are made when one is called rather than
 * with the list.
 */
namespace Hatchvale.Game.Shell.Help;

/// <summary>One subject that the help window explains, with the board of pictures shown meanwhile.</summary>
internal sealed record HelpTopic(string Name, Picture Icon, Func<Node> Board)
{
    /// <summary>
    /// Makes a new list at every read, so a caller that needs it repeatedly should keep the result.
    /// </summary>
    public static IReadOnlyList<HelpTopic> All =>
    [
        new("battle", Icons.Ui("swords"), () => Strip(Icons.Move("attack"), Icons.Move("defend"), Icons.Stat("mana"), Icons.Stat("cooldown"))),
        new("elements", Icons.Of(ELEMENT.FIRE), () => Matchups(ELEMENT.WATER, ELEMENT.FIRE, ELEMENT.GRASS, ELEMENT.WATER)),
        new("growth", Icons.Menu("level-up"), () => Line(firstSpecies: 0)),
        new("eggs", Icons.Menu("egg"), () => Strip([.. Enum.GetValues<EGG_TYPE>().Take(6).Select(egg => Icons.Of(Item.Egg(egg)))])),
        new("potential", Icons.Menu("feed"), () => Chain(Icons.Of(ITEM.CANDY), Icons.Of(Item.Fruit(FRUIT.APPLE)), Icons.Ui("star"))),
        new("fusion", Icons.Menu("fusion"), () => Strip(Icons.Menu("enhance"), Icons.Menu("resurrect"), Icons.Menu("sacrifice"))),
        new("story", Icons.Menu("story"), () => Chain(Icons.Of(ITEM.ENERGY), Icons.Ui("footsteps"), Icons.Ui("skull"), Icons.Pack("chest-open"))),
        new("arena", Icons.Menu("arena"), () => Chain(Icons.Tier(0), Icons.Tier(3), Icons.Tier(6), Icons.Tier(9))),
    ];

    public string TitleKey => $"help_{Name}";

    public List<string> ReadLines() => [.. CSVReader.Read($"tables/help/{Name}.csv").Select(row => Localization.Get(row["dialog"]))];

    private static Node Strip(params Picture[] pictures) =>
        new Row(Space.Medium) { pictures.Select(picture => picture.ToImage(IconSize.Huge)) }.Anchored(Anchor.Center);

    private static Node Chain(params Picture[] pictures) => Arrowed(pictures.Select(picture => picture.ToImage(IconSize.Huge)));

    /// <summary>
    /// The caller repeats the first element at the end to close the circle: WATER, FIRE, GRASS,
    /// WATER.
    /// </summary>
    private static Node Matchups(params ELEMENT[] elements) => Chain([.. elements.Select(Icons.Of)]);

    private static Node Line(int firstSpecies) =>
        Arrowed(Enumerable.Range(firstSpecies, 3).Select(species => new MonsterView { Zoom = 0.6f }.Show(species).Anchored(Anchor.Bottom)));

    /// <summary>
    /// Puts an arrow before each step, then Skip(1) drops the leading one: three steps become step,
    /// arrow, step, arrow, step.
    /// </summary>
    private static Node Arrowed(IEnumerable<Node> steps) =>
        new Row(Space.Small) { steps.SelectMany(step => new[] { Icons.Ui("next").ToImage(), step }).Skip(1) }.Anchored(Anchor.Center);
}
