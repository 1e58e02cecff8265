namespace Hatchvale.Game.Theme;

/// <summary>Gaps and padding, in steps of eight.</summary>
public static class Space
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 24;
    public const float Large = 32;
    public const float Huge = 48;
}
