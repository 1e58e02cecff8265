namespace Hatchvale.Game.Progression.Results;

/// <summary>The player's monsters standing on a result's card: cheering in turn after a win, drained of colour after a loss.</summary>
public sealed class TeamLineUp : Row
{
    private const float CheerSeconds = 0.9f;

    private static readonly Vector2 Room = new(300, 240);

    public TeamLineUp(IEnumerable<MonsterStoredData> team, bool hasWon) : base(Space.Small)
    {
        MonsterView[] models =
            [.. team.Select(member => new MonsterView { Greyscale = !hasWon, Speed = hasWon ? 1 : 0.4f }.Show(member).Sized(Room.X, Room.Y))];
        (Anchor, Opacity) = (Anchor.Center, 0);
        Add(models);
        this.FadeTo(1, CheerSeconds / 3).Delay(CheerSeconds);
        if (hasWon && models.Length > 0)
            this.Run(Cheer(models));
    }

    private static IEnumerator<Wait> Cheer(MonsterView[] models)
    {
        for (var turn = 0; ; turn++)
        {
            yield return Wait.Seconds(CheerSeconds);
            yield return models[turn % models.Length].Perform(MonsterView.Cheer);
        }
    }
}
