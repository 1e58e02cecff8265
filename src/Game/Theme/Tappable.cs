using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Theme;

/// <summary>Makes any content a button that clicks, lights up under the pointer, sinks when pressed and greys out when disabled.</summary>
public class Tappable : Button
{
    private const float Response = 22;

    private float sunk;

    public Tappable(Action? action = null)
    {
        if (action is not null)
            Clicked.Subscribe(this, action);
    }

    public ClickType Sound { get; set; } = ClickType.NORMAL;

    /// <summary>How much smaller the content gets while pressed.</summary>
    public float Squash { get; init; } = 0.06f;

    /// <summary>Off for a button that has its own way of looking disabled.</summary>
    protected bool GreysOut { get; init; } = true;

    protected override void OnUpdate() => sunk = float.Lerp(IsPressed ? 1 : 0, sunk, MathF.Exp(-Response * Time.RealDelta));

    // Applied while drawing, so that the node's own scale and shading stay free for whoever owns it.
    protected sealed override void OnDraw(Painter painter)
    {
        if (sunk > 0.01f)
            painter.Transform(Matrix3x2.CreateScale(1 - Squash * sunk, Size / 2));
        var isGrey = GreysOut && !Enabled;
        painter.Shade(isGrey ? Palette.Faded.Lighter(0.55f) : Color.White, flash: IsHovered && !IsPressed ? 0.12f : 0, isGrey);
        DrawFace(painter);
    }

    protected virtual void DrawFace(Painter painter)
    {
    }

    // Each action is followed by its click, so a button with two actions clicks twice, and what an action changes is heard after it.
    protected override void RaiseClicked()
    {
        // The sound is the one the button had when it was tapped, whatever its actions make of it.
        var sound = Sound switch
        {
            ClickType.SILENT => null,
            ClickType.ERROR => Sounds.Error,
            _ => Sounds.Click,
        };
        if (sound is null)
            Clicked.Raise();
        else
            Clicked.Raise(afterEach: () => AudioManager.Instance.Play(sound));
    }
}
