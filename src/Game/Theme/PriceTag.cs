/*
 * Lays out an icon and a number in a row, and every Show overload ends in the one that takes a
 * picture and a text, which updates both nodes in place.
 */
namespace Hatchvale.Game.Theme;

/// <summary>An icon with a number: a price, a balance or a small reward.</summary>
public sealed class PriceTag : Row
{
    private readonly Image icon;

    public PriceTag(float iconSize = IconSize.Medium) : base(Space.Tiny)
    {
        icon = new Image().Sized(iconSize);
        Anchor = Anchor.Center;
        Add([icon, Amount]);
    }

    public PriceTag(ITEM kind, int amount, float iconSize = IconSize.Medium) : this(iconSize) => Show(kind, amount);

    public Label Amount { get; } = Labels.Amount();

    public PriceTag Show(ITEM kind, int amount, bool affordable = true) => Show(Icons.Of(kind), amount.ToString(), affordable);

    public PriceTag Show(Item item, bool affordable = true) => Show(Icons.Of(item), item.q.ToString(), affordable);

    public PriceTag ShowPower(int combatPower) => Show(Icons.Ui("power"), PanelPowerup.Format(combatPower));

    /// <summary>
    /// The colour is set on each call, so a reused tag that was red for an unaffordable price turns
    /// back to normal when affordable is true or left out.
    /// </summary>
    public PriceTag Show(Picture picture, string amount, bool affordable = true)
    {
        icon.Picture = picture;
        Amount.Saying(amount).Colored(affordable ? Palette.Text : Palette.Bad);
        return this;
    }
}
