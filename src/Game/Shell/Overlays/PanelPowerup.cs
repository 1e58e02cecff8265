namespace Hatchvale.Game.Shell.Overlays;

/// <summary>The toast that counts a rise of combat power up.</summary>
public sealed class PanelPowerup : Panel
{
    private const float SlideSeconds = 0.25f;
    private const float Slide = 150;

    private readonly Label power = Labels.Title().Colored(Palette.Gold);

    private PanelPowerup(int oldCP, int newCP, Vector2 offset) : base(Surfaces.Pill with { Outline = Palette.Highlight, OutlineWidth = 5 })
    {
        (Name, Anchor, Opacity, Padding) = (nameof(PanelPowerup), Anchor.Center, 0, new Insets(Space.Huge, Space.Small));
        Add(new Row(Space.Small)
        {
            Icons.Ui("power").ToImage(IconSize.Large),
            power.Saying(Format(oldCP)),
            Labels.Heading().Saying($"+{newCP - oldCP}").Colored(Palette.Health),
        });
        this.Run(Present(oldCP, newCP, offset));
    }

    /// <summary>Combat power as every screen writes it.</summary>
    public static string Format(int combatPower) => $"{combatPower:#,##0}";

    /// <summary>Replaces any toast that is still up: two on one spot could not be read.</summary>
    public static void Show(int oldCP, int newCP, Node? over = null)
    {
        var layer = Stage.Layer(Layers.Toasts);
        layer.Children.OfType<PanelPowerup>().FirstOrDefault()?.Destroy();
        layer.Add(new PanelPowerup(oldCP, newCP, over is null ? Vector2.Zero : over.ScreenBounds.Center - Stage.Size / 2));
    }

    private IEnumerator<Wait> Present(int oldCP, int newCP, Vector2 offset)
    {
        Position = offset + new Vector2(0, 2 * Slide);
        this.MoveTo(offset + new Vector2(0, Slide), SlideSeconds, Ease.InOutQuint);
        yield return this.FadeTo(1, SlideSeconds, Ease.InOutQuint);
        power.Count(oldCP, newCP, seconds: 1, Format);
        yield return Wait.Seconds(2 - SlideSeconds);
        this.MoveTo(offset, SlideSeconds, Ease.InOutQuint);
        yield return this.FadeTo(0, SlideSeconds, Ease.InOutQuint);
        Destroy();
    }
}
