/*
 * Builds the starter scene and places its parts; SelectMonster and Describe later move, fade and
 * fill them. The constructor makes the stands, the board and the button, and Build stacks them
 * over the backdrop. A starter's id is its index in Starter.All, and the same number gives its
 * place, its stand and its tap callback.
 */
namespace Hatchvale.Game.Monsters.Starters;

public sealed partial class SelectStarterPopup
{
    private const float Spacing = 500;

    /// <summary>How far below the middle of the screen the starters wait.</summary>
    private const float Ground = 110;

    private readonly StarterStand[] stands;
    private readonly Node dusk = new Box(Palette.Panel.Bottom.WithAlpha(0.5f)) { Opacity = 0 };
    private readonly Node spotlight = new Node { Opacity = 0 }.At(PlaceOf(1));
    private readonly Image element = new Image().Sized(IconSize.Medium + Space.Tiny);
    private readonly Label monsterName = Labels.Title(), monsterDes = Labels.OnPaper(), mTextPick = Labels.Heading();
    private readonly Node selectTxt, desBoard, confirmBtn;
    private readonly Ribbon nameRibbon;

    public SelectStarterPopup()
    {
        // Select passes the index as id, so the order of Starter.All decides who stands where.
        stands = [.. Starter.All.Select(Stand)];
        nameRibbon = new Ribbon(new Row(Space.Small) { element, monsterName }.Anchored(Anchor.Center)) { Anchor = Anchor.Top };
        selectTxt = new Column(Space.Small) { Labels.Banner("select_starter"), Labels.Heading("select_starter_hint") };
        desBoard = new Node
        {
            Panels.Paper().Padded(new Insets(Space.Huge, Space.Huge + Space.Tiny, Space.Huge, Space.Medium))
                .Spaced(new Insets(Top: Space.Huge)).Holding(monsterDes),
            nameRibbon,
        }.Wide(1240).Hidden();
        // Hidden, like the board, until Describe shows both for the first tapped starter; there is
        // nothing to pick before that.
        confirmBtn = Buttons.With(Palette.Confirm, mTextPick, PickMonster).Wide(480).Named("pick").Hidden();
    }

    /// <summary>
    /// The dusk lies between the backdrop and the stands, so it darkens the meadow and not the
    /// starters. The light is set lower by Stride, the distance that a chosen stand steps forward.
    /// </summary>
    protected override Node Build() => new Node
    {
        new Backdrop("backdrops/bg_0"),
        dusk,
        new Node
        {
            spotlight.Holding(
                new Image("props/spotlight").StandingAt(new Vector2(0, StarterStand.Stride + Space.Huge)),
                Celebration.Twinkles(new Vector2(Spacing)).At(0, 0)),
            stands,
        }.Sized(0),
        selectTxt.Anchored(Anchor.Top).Spaced(Space.Huge),
        desBoard.Anchored(Anchor.Top).Spaced(Space.Medium),
        confirmBtn.Anchored(Anchor.Bottom).Spaced(Space.Medium),
    };

    /// <summary>
    /// Centres the row on id 1: ids 0, 1 and 2 stand at x = -500, 0 and 500.
    /// </summary>
    private static Vector2 PlaceOf(int id) => new((id - 1) * Spacing, Ground);

    private StarterStand Stand(Starter starter, int id) =>
        new StarterStand(GameData.Species(starter.Species), PlaceOf(id), () => SelectMonster(id)).Named($"starter-{id}");
}
