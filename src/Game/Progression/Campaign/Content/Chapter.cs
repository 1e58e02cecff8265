namespace Hatchvale.Game.Progression.Campaign.Content;

/// <summary>One chapter's node map, as its table describes it. A run starts on node 0.</summary>
public sealed record Chapter(int Id, IReadOnlyList<ChapterNode> Nodes)
{
    public const int PerArc = 10;
    public const int Arcs = Const.CAMPAIGN_NUMBER / PerArc;

    /// <summary>The difficulties that can be chosen, and that the tables cover.</summary>
    public static IReadOnlyList<DIFFICULTY> Difficulties { get; } = [DIFFICULTY.EASY, DIFFICULTY.NORMAL, DIFFICULTY.HARD];

    public ChapterNode End => Nodes.First(node => node.IsEnd);

    public static bool Exists(int id) => id is >= 0 and < Const.CAMPAIGN_NUMBER;

    public static string MapFile(int id) => $"tables/campaign/map_{id}.csv";

    public static string RewardFile(int id) => $"tables/campaign/cp{id}.csv";

    public static string NameKey(int id) => $"chapter_name_{id}";

    public static Chapter Read(int id) => new(id, [.. CSVReader.Read(MapFile(id)).Select(ChapterNode.Read)]);

    public IEnumerable<ChapterNode> LinkedFrom(ChapterNode node) => node.Links.Select(target => Nodes[target]);
}
