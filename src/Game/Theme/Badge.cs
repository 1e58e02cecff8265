namespace Hatchvale.Game.Theme;

/// <summary>The pulsing red mark on a corner that says something is waiting. It starts hidden; show it with <c>Active</c>.</summary>
public sealed class Badge : Panel
{
    public Badge() : base(Surfaces.Chip(Palette.Danger))
    {
        (Name, Width, Height, Anchor, Active) = ("badge", IconSize.Small, IconSize.Small, Anchor.TopRight, false);
        Add(Icons.Ui("exclamation").ToImage(IconSize.Small * 0.7f));
    }

    protected override void OnStart() => this.ScaleTo(1.15f, 0.6f, Ease.InOutSine).Loop(swing: true).Unscaled();
}
