/*
 * Draws one move, or an empty slot, and reports taps together with the move it holds. Init may be
 * called again with another move or with null: each call sets the surface, the text and the icon's
 * visibility, so a card can change between the two states.
 */
namespace Hatchvale.Game.Monsters.Moves;

/// <summary>A move's name on the colour of its element, or an empty slot that takes no tap.</summary>
public sealed class MoveCard : Tappable
{
    private static readonly Surface Empty = Surfaces.Well with { Outline = Palette.Card.Bottom, OutlineWidth = 3 };

    private readonly Panel bg = new(Empty) { Padding = new Insets(Space.Small, 0, Space.Small, Space.Tiny / 2) };
    private readonly Image icon = new Image().Sized(IconSize.Small + Space.Tiny);
    private readonly Label text = Labels.Tag();
    private readonly Panel highLight = new Panel(Surfaces.Ring with { OutlineWidth = 6 }).Hidden();

    public MoveCard(Action<MoveCard, BaseSkillStats>? onTap = null)
    {
        this.Tall(ChunkyButton.SmallHeight).Holding(bg.Holding(new Row(Space.Tiny) { icon, text.Grow() }), highLight);
        Clicked.Subscribe(this, () =>
        {
            // The move is read at the time of the tap, so the handler follows later calls of Init,
            // and an empty slot reports nothing.
            if (skill is not null)
                onTap?.Invoke(this, skill);
        });
    }

    public BaseSkillStats? skill { get; private set; }

    public MoveCard Init(BaseSkillStats? move)
    {
        skill = move;
        BlocksInput = icon.Active = move is not null;
        if (move is null)
        {
            bg.Surface = Empty;
            text.Localize("not_equip").Colored(Palette.Faded);
            return this;
        }

        bg.Surface = Surfaces.Card with { Fill = Palette.Lit(Palette.Of(move.elementType)) };
        icon.Picture = Icons.Glyph(move.elementType);
        text.Localize(() => move.Name).Colored(Palette.Text);
        return this;
    }

    /// <summary>
    /// Init leaves the ring alone, so a highlight outlasts a change of move.
    /// </summary>
    public void SetHighLight(bool isLit) => highLight.Active = isLit;
}
