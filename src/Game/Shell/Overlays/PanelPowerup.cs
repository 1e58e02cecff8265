namespace Hatchvale.Game.Shell.Overlays;

/// <summary>The toast that counts a rise of combat power up.</summary>
public sealed class PanelPowerup : Panel
{
    private const float SlideSeconds = 0.25f;
    private const float Slide = 150;
    private const float GainRise = 116;
    private const float CountSeconds = 1;

    private readonly Label power = Labels.Title().Colored(Palette.Gold);
    private readonly Label gain;

    private PanelPowerup(int oldCP, int newCP, Vector2 rest) : base(Surfaces.Pill with { Outline = Palette.Highlight, OutlineWidth = 5 })
    {
        (Name, Anchor, Opacity, Padding) = (nameof(PanelPowerup), Anchor.Center, 0, new Insets(Space.Huge, Space.Small));
        gain = Labels.Heading().Saying($"+{newCP - oldCP}").Colored(Palette.Health).Named("gain");
        power.Opacity = gain.Opacity = 0;
        // The gain stands apart from the row, on the toast's shoulder, so that the toast keeps its shape when it rises away.
        Add([new Row(Space.Small) { Icons.Ui("power").ToImage(IconSize.Large), power.Saying(Format(oldCP)) }, gain.Anchored(Anchor.TopRight)]);
        this.Run(Present(oldCP, newCP, rest));
    }

    /// <summary>Combat power as every screen writes it.</summary>
    public static string Format(int combatPower) => $"{combatPower:#,##0}";

    /// <summary>Replaces any toast that is still up: two on one spot could not be read. It rests over the given node, or below the middle.</summary>
    public static void Show(int oldCP, int newCP, Node? over = null)
    {
        var layer = Stage.Layer(Layers.Toasts);
        layer.Children.OfType<PanelPowerup>().FirstOrDefault()?.Destroy();
        var rest = over is null ? new Vector2(0, Slide) : over.ScreenBounds.Center - Stage.Size / 2;
        layer.Add(new PanelPowerup(oldCP, newCP, rest));
    }

    private IEnumerator<Wait> Present(int oldCP, int newCP, Vector2 rest)
    {
        Position = rest + new Vector2(0, Slide);
        this.MoveTo(rest, SlideSeconds, Ease.InOutQuint);
        yield return this.FadeTo(1, SlideSeconds, Ease.InOutQuint);
        power.FadeTo(1, SlideSeconds, Ease.InOutQuint);
        gain.FadeTo(1, SlideSeconds, Ease.InOutQuint);
        gain.MoveTo(new Vector2(0, -GainRise), CountSeconds);
        power.Count(oldCP, newCP, CountSeconds, Format);
        yield return Wait.Seconds(2 - SlideSeconds);
        this.MoveTo(rest - new Vector2(0, Slide), SlideSeconds, Ease.InOutQuint);
        yield return this.FadeTo(0, SlideSeconds, Ease.InOutQuint);
        Destroy();
    }
}
