using Hatchvale.Game.Progression.Teams;

namespace Hatchvale.Game.Progression.Campaign.Content;

/// <summary>One spot on a chapter's map.</summary>
/// <param name="Position">In world pixels from the middle of the map.</param>
/// <param name="Links">The nodes that one step leads to. A way back is a link of its own.</param>
/// <param name="Teams">The enemies on each difficulty.</param>
public sealed record ChapterNode(int Id, NODE_TYPE Type, Vector2 Position, int[] Links, MonsterStoredData[][] Teams)
{
    public bool IsEnd => Type == NODE_TYPE.END;

    /// <summary>The easiest team decides, whatever the difficulty.</summary>
    public bool IsBattle => Enemies(DIFFICULTY.EASY).Length > 0;

    public static ChapterNode Read(TableRow row, int id) => new(
        id,
        row.Cell("type", text => text == "" ? NODE_TYPE.NONE : TableRow.Named<NODE_TYPE>(text)),
        new Vector2(row.Float("x"), row.Float("y")),
        row.List("links", TableRow.Number<int>),
        [.. Chapter.Difficulties.Select(level => row.Cell(level == DIFFICULTY.EASY ? "enemies" : $"enemies{(int)level}", Opponent.ParseTeam))]);

    public MonsterStoredData[] Enemies(DIFFICULTY difficulty) => Teams.ElementAtOrDefault((int)difficulty) ?? [];
}
