/*
 * Fills a column with the details of one move, either as part of a page or on a card that pops up.
 * Init replaces the whole content, so one instance can show move after move. PopUp makes a new
 * instance for each call and puts its card in an overlay on the current scene, together with a
 * button whose tap destroys the overlay and all it holds.
 */
namespace Hatchvale.Game.Monsters.Moves;

/// <summary>Everything about one move: its kind, its figures and what it does.</summary>
public sealed class MoveInfoUI() : Column(Space.Small)
{
    private const float PopSeconds = 0.25f;

    private static readonly Vector2 CardSize = new(660, 460);

    /// <summary>Shows the details on a card of their own, until the next tap anywhere.</summary>
    public static void PopUp(Node above, BaseSkillStats move)
    {
        var bounds = above.ScreenBounds;
        // The place is where the middle of the card's bottom edge goes, just above the node. X is
        // capped so that the right half, 330 wide, stays on the stage; Y is at least the card's
        // height of 460 plus a margin, so that its top does not leave the screen.
        var place = new Vector2(
            MathF.Min(bounds.Center.X, Stage.Size.X - CardSize.X / 2 - Space.Small),
            MathF.Max(bounds.Corner.Y, CardSize.Y + Space.Medium) - Space.Tiny);
        var card = Panels.Card().Padded(Space.Medium).Holding(new MoveInfoUI().Init(move)).Sized(CardSize.X, CardSize.Y).At(place);
        // Makes the place refer to the middle of the bottom edge, as the sums above assume.
        card.Pivot = new Vector2(0.5f, 1);
        card.PopIn(PopSeconds);
        var overlay = new Node().AddTo(SceneManager.Current);
        overlay.Add([card, Buttons.Anywhere(overlay.Destroy)]);
    }

    public MoveInfoUI Init(BaseSkillStats move)
    {
        Refill(
        [
            new Row(Space.Small) { Icons.Of(move.elementType).ToImage(), Labels.Heading().Localize(() => move.Name).Left().Grow() },
            new Row(Space.Tiny) { Kinds(move) }.Tall(Space.Huge).With(kinds => kinds.Active = move.moveType == MOVE_TYPE.ATTACK),
            Figures(
                Figure(Icons.Move(move.damageType.ToString()), "power", move.power),
                Figure(Icons.Stat("speed"), "speed", move.speed),
                Figure(Icons.Stat("accuracy"), "accuracy", move.accuracy),
                Figure(Icons.Stat("mana"), "mana", move.manaCost),
                Figure(Icons.Stat("cooldown"), "cooldown", move.cooldown)),
            Labels.Body().Localize(() => move.Description).Left().Grow(),
        ]);
        return this.Named("move-info");
    }

    /// <summary>
    /// The row is merely hidden for moves that are not attacks, so this runs for them too and must
    /// cope with any values. Whatever is not MELEE counts as ranged, and a damage type other than
    /// PHYSIC or MAGIC gets the last caption.
    /// </summary>
    private static IEnumerable<Node> Kinds(BaseSkillStats move)
    {
        yield return move.attackType == ATTACK_TYPE.MELEE ? Kind("melee", "atk_type_melee") : Kind("ranged", "atk_type_range");
        yield return Kind(move.damageType.ToString(), move.damageType switch
        {
            DAMAGE_TYPE.PHYSIC => "dmg_type_phy",
            DAMAGE_TYPE.MAGIC => "dmg_type_mag",
            _ => "dmg_type_abs",
        });
    }

    private static Panel Kind(string icon, string key) =>
        Panels.Pill().Padded(Space.Small, 0).Holding(new Row(Space.Tiny) { Icons.Move(icon).ToImage(IconSize.Small), Labels.Tag(key) });

    // Each figure is as wide as its caption, and the spare room goes between them, so every caption keeps its size.
    private static Row Figures(params Panel[] figures) =>
        new(Space.Tiny) { figures.SelectMany((figure, index) => index == 0 ? [figure] : new Node[] { new Spacer(), figure }) };

    /// <summary>
    /// The name completes the caption's key, so "speed" reads "move_figure_speed". Wrapping is off
    /// because Figures counts on each caption staying on one line.
    /// </summary>
    private static Panel Figure(Picture icon, string name, int value) => Panels.Well().Padded(Space.Tiny).Holding(new Column(-Space.Tiny / 2)
    {
        icon.ToImage(IconSize.Small),
        Labels.Amount().Saying(value),
        Labels.Note($"move_figure_{name}").With(label => label.Style = label.Style with { Wraps = false }),
    });
}
