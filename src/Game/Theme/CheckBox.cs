/*
 * Shows a toggle's state as a tick inside a framed box: the constructor builds the box, alone or
 * in a row before the content, and Present only switches the tick's visibility.
 */
namespace Hatchvale.Game.Theme;

/// <summary>A tick box, alone or beside some content.</summary>
public sealed class CheckBox : Toggle
{
    private readonly Image tick = Icons.Ui("check").ToImage(IconSize.Small).With(image => image.Tint = Palette.Good).Hidden();

    public CheckBox(Action<bool>? onChanged, Node? content = null) : base(onChanged)
    {
        var box = new Panel(Surfaces.BarTrack with { Radius = 14, Outline = Palette.Card.Top }) { tick }.Sized(IconSize.Medium);
        Anchor = Anchor.Center;
        Add(content is null ? box : new Row(Space.Small) { box, content });
    }

    protected override void Present(bool isOn) => tick.Active = isOn;
}
