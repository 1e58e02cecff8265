namespace Hatchvale.Game.Shell.Widgets;

/// <summary>A short text that pops up, drifts and is gone.</summary>
public sealed class FloatingText : Label
{
    private const float Seconds = 1;

    private readonly Vector2 drift;

    public FloatingText(string text, TextStyle style, Vector2 drift) : base(style) => (Text, this.drift) = (text, drift);

    /// <summary>Shows an already translated notice in the middle of the screen, above every window.</summary>
    public static void Notice(string text) => Stage.Layer(Layers.Toasts)
        .Add(new FloatingText(text, TextStyles.Title with { Fill = Palette.Gold }, new Vector2(0, -120)).Anchored(Anchor.Center));

    protected override void OnCreate()
    {
        Scale = new Vector2(0.5f);
        this.ScaleTo(1, Seconds / 5, Ease.OutBack);
        this.MoveTo(Position + drift, Seconds);
        this.FadeTo(0, Seconds / 4).Delay(Seconds * 3 / 4).Then(Destroy);
    }
}
