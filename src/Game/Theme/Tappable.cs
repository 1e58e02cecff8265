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

    protected override void OnTap()
    {
        if (Enabled && Sound != ClickType.SILENT)
            AudioManager.Instance.Play(Sound == ClickType.ERROR ? Sounds.Error : Sounds.Click);
        base.OnTap();
    }
}
