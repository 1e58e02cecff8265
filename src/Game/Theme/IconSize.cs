namespace Hatchvale.Game.Theme;

/// <summary>The sides of square pictures.</summary>
public static class IconSize
{
    public const float Small = 40;
    public const float Medium = 56;
    public const float Large = 88;
    public const float Huge = 144;
}
