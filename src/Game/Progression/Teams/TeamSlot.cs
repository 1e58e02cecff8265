namespace Hatchvale.Game.Progression.Teams;

/// <summary>One place of a team, named "place-0" and so on. A tap on a filled one takes its monster out.</summary>
public sealed class TeamSlot : Tappable
{
    private readonly MonsterFrameUI frame;
    private readonly Panel card = new(Surfaces.Well) { Padding = Space.Small };
    private readonly Node details = new Node().Grow();
    private readonly Label number;

    public TeamSlot(int id, Action<int> onUnselect, float portraitSize = MonsterFrameUI.StandardSize) : base(() => onUnselect(id))
    {
        frame = new MonsterFrameUI(size: portraitSize);
        number = Labels.Title().Saying(id + 1).Colored(Palette.Faded);
        this.Named($"place-{id}").Holding(card.Holding(new Row(Space.Small) { new Node { frame, number }, details })).Init(null);
    }

    public MonsterStoredData? monster { get; private set; }

    public TeamSlot Init(MonsterStoredData? shown)
    {
        if (shown is not null && shown != monster && IsCreated)
            frame.Punch();
        frame.Init(monster = shown);
        (BlocksInput, number.Active, card.Surface) = (shown is not null, shown is null, shown is null ? Surfaces.Well : Surfaces.Card);
        details.Refill([shown is null ? Labels.Note("team_place_empty").Left() : Describe(shown)]);
        return this;
    }

    private static Column Describe(MonsterStoredData monster) => new Column(Space.Tiny)
    {
        Labels.Heading().Saying(Markup.Escape(monster.GetName())).Left(),
        new PriceTag(IconSize.Small)
            .ShowPower(GameData.GetMonsterStats(monster).GetCombatPower()).Anchored(Anchor.Left),
    }.Anchored(Anchor.MiddleBand);
}
