namespace Hatchvale.Game.Core.Items;

/// <summary>The kinds of egg.</summary>
public enum EGG_TYPE
{
    COMMON,
    RARE,
    ALPHA,
    FANTASTIC,
    MYTHICAL,
    LEGENDARY,
    DEMONIC,
    DIVINE,
    EVENT,
}
