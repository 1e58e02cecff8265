/*
 * Shows its state as a knob at one end of a track. Setting the inherited IsOn calls Present, which
 * picks colours, icon and knob position.
 */
namespace Hatchvale.Game.Theme;

/// <summary>A sliding on-off switch.</summary>
public sealed class Switch : Toggle
{
    private const float Travel = 32;

    private readonly Panel track = new(Surfaces.BarTrack);
    private readonly Image mark = new Image().Sized(IconSize.Small - Space.Tiny);
    private readonly Panel knob = new Panel(Surfaces.Chip(Palette.Paper)).Sized(IconSize.Medium);

    /// <summary>
    /// Assigning false is what first calls Present, without which track, mark and knob would keep
    /// their unset look.
    /// </summary>
    public Switch(Action<bool>? onChanged) : base(onChanged)
    {
        this.Sized(128, 64).Holding(track, knob.Holding(mark));
        IsOn = false;
    }

    protected override void Present(bool isOn)
    {
        track.Surface = isOn ? Surfaces.Chip(Palette.Confirm) : Surfaces.BarTrack;
        mark.Picture = Icons.Ui(isOn ? "check" : "close");
        mark.Tint = isOn ? Palette.Confirm.Top : Palette.Faded;
        var slide = knob.MoveTo(new Vector2(isOn ? Travel : -Travel, 0), 0.12f).Unscaled();
        // Until the node is created the slide is finished at once, so a starting state shows
        // without movement.
        if (!IsCreated)
            slide.Complete();
    }
}
