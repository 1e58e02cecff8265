/*
 * A cell that judges its own stack against the required amount once, when it is made, and reports
 * taps to the picker, which in turn decides which cell is lit.
 */
namespace Hatchvale.Game.Monsters.Pickers;

/// <summary>One stack in the item picker. Its quantity is red when it falls short.</summary>
internal sealed class SelectItemComponent : UIItem
{
    private const float Side = 208;

    private readonly Panel indicator = Marks.Chosen(IconSize.Medium + Space.Small)
        .Anchored(Anchor.TopRight).Nudged(Space.Small, -Space.Small).Hidden();

    private readonly Action<SelectItemComponent> onTap;

    public SelectItemComponent(Item stack, int require, Action<SelectItemComponent> onTap) : base(stack, Side)
    {
        (item, IsEnough, this.onTap) = (stack, stack.q >= require, onTap);
        // The bound is inclusive: with 5 required, x5 has the normal colour and x4 is red.
        Amount.Saying($"x{stack.q}").Colored(IsEnough ? Palette.Text : Palette.Bad);
        Add(indicator);
    }

    public Item item { get; }

    public bool IsEnough { get; }

    public void SetHighLight(bool isLit) => indicator.Active = isLit;

    /// <summary>
    /// Hands the cell itself to the picker, which reads item and IsEnough from it.
    /// </summary>
    protected override void OnShowDetail() => onTap(this);
}
