namespace Hatchvale.Game.Core.Items;

/// <summary>The fruits that monsters are fed.</summary>
public enum FRUIT
{
    APPLE,
    BLUEBERRY,
    ORANGE,
    AVOCADO,
    PEACH,
    GRAPE,
    BANANA,
}
