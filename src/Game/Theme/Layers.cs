namespace Hatchvale.Game.Theme;

/// <summary>What lies in front of what, for <c>Stage.Layer</c>. The scene is at 0.</summary>
public static class Layers
{
    public const int Popups = 10;
    public const int Dropdowns = 20;
    public const int Reveal = 30;
    public const int ItemDetail = 40;
    public const int Tutorial = 50;
    public const int Toasts = 60;
    public const int Curtain = 70;

    /// <summary>What a phone's own system would draw: adverts and the store's purchase sheet.</summary>
    public const int System = 80;
}
