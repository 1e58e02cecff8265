/*
 * Draws one place of a team in either of two states, filled or empty. The constructor builds the
 * pieces of both states once, and Init switches between them and replaces the details, so it can
 * be called again for each change. A tap reports only the place's id; the owner changes its own
 * list and passes the new monster, or null, back through Init.
 */
namespace Hatchvale.Game.Progression.Teams;

/// <summary>One place of a team, named "place-0" and so on. A tap on a filled one takes its monster out.</summary>
public sealed class TeamSlot : Tappable
{
    private const float BadgeSize = 44;

    private readonly MonsterFrameUI frame;
    private readonly Panel ghost;
    private readonly Panel number;
    private readonly Panel remove = new(Surfaces.Chip(Palette.Danger)) { Icons.Ui("minus").ToImage(IconSize.Small - Space.Small).Anchored(Anchor.Center) };
    private readonly Panel card = new(Surfaces.Well) { Padding = Space.Small };
    private readonly Node details = new Node().Grow();

    /// <summary>
    /// The id is fixed for the slot's life: it goes into the tap callback and the node's name,
    /// while the badge shows id + 1, so place 0 reads 1.
    /// </summary>
    public TeamSlot(int id, Action<int> onUnselect, float portraitSize = MonsterFrameUI.StandardSize) : base(() => onUnselect(id))
    {
        frame = new MonsterFrameUI(size: portraitSize);

        // An empty place is the outline of a tile with a plus in it, waiting for the monster that a tap on the left brings.
        ghost = new Panel(Surfaces.Well with { Outline = Palette.Faded, OutlineWidth = 4, Radius = portraitSize * 0.2f })
        {
            Icons.Ui("plus").ToImage(portraitSize * 0.4f).With(plus => plus.Tint = Palette.Faded).Anchored(Anchor.Center),
        }.Sized(portraitSize);
        number = Panels.Chip(Palette.Neutral, Labels.Amount().Saying(id + 1)).Sized(BadgeSize).Anchored(Anchor.TopLeft).Nudged(-Space.Tiny, -Space.Tiny);
        remove.Sized(BadgeSize).Anchored(Anchor.Center);
        // Init comes last because it uses the frame, ghost and number made above; null starts the
        // slot empty.
        this.Named($"place-{id}").Holding(card.Holding(new Row(Space.Small) { new Node { frame, ghost, number }, details, remove })).Init(null);
    }

    public MonsterStoredData? monster { get; private set; }

    public TeamSlot Init(MonsterStoredData? shown)
    {
        // Must compare before monster is overwritten below. A slot refreshed with the same monster
        // stays still; after place 0 of three is emptied, places 0 and 1 receive other monsters
        // and punch, while place 2 becomes empty.
        if (shown is not null && shown != monster && IsCreated)
            frame.Punch();
        frame.Init(monster = shown);
        var isFilled = shown is not null;
        (BlocksInput, frame.Active, ghost.Active, number.Active, remove.Active) = (isFilled, isFilled, !isFilled, !isFilled, isFilled);
        card.Surface = isFilled ? Surfaces.Card : Surfaces.Well;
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
