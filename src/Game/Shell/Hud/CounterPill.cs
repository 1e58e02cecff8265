/*
 * Lays out a counter from a track, a figure, an icon and a plus, and leaves the figure's text to
 * derived classes or callers. Whether onAdd is null decides if the pill takes input, shows its
 * plus and keeps room for it.
 */
namespace Hatchvale.Game.Shell.Hud;

/// <summary>One counter of the top bar: an icon, a figure and, where more can be had, a plus.</summary>
public class CounterPill : Tappable
{
    private const float PlusSize = 44;

    public CounterPill(Picture icon, Action? onAdd) : base(onAdd)
    {
        BlocksInput = Plus.Active = onAdd is not null;
        Icon = icon.ToImage(IconSize.Medium + Space.Small).Anchored(Anchor.Left).Nudged(-Space.Tiny, 0);
        // The insets keep the figure clear of the icon and, where shown, the plus.
        this.Sized(232, IconSize.Medium).Holding(
            Track,
            Figure.Spaced(new Insets(Left: IconSize.Medium + Space.Tiny, Right: onAdd is null ? Space.Small : PlusSize + Space.Tiny)),
            Icon,
            Plus);
    }

    public Label Figure { get; } = Labels.Amount();

    protected Image Icon { get; }

    protected FillBar Track { get; } = new(Surfaces.Pill, Surfaces.BarFill(Palette.Mana));

    protected Node Plus { get; } = new Panel(Surfaces.Chip(Palette.Confirm)) { Icons.Ui("plus").ToImage(PlusSize * 0.64f) }
        .Sized(PlusSize).Anchored(Anchor.Right).Nudged(-Space.Tiny + 2, 0);
}
