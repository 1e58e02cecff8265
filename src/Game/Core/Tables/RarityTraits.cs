/*
 * Looks up the stat bonus, price factors and text colour of a rarity in a fixed table, and falls
 * back to a neutral row for a value that the table does not hold.
 */
namespace Hatchvale.Game.Core.Tables;

/// <summary>What a rarity adds to a monster's stats and prices.</summary>
internal sealed record RarityTraits(int StatBonus, float PersonaFactor, float LevelUpFactor, int SaleGold, float SaleFactor, string Color)
{
    private static readonly RarityTraits Unknown = new(0, 1, 1, 0, 1, "#9A9A9A");

    /// <summary>
    /// A row's position is the numeric value of its RARITY, so the rows must stay in the order of
    /// the enum.
    /// </summary>
    private static readonly RarityTraits[] ByRarity =
    [
        new(0, 1.1f, 0.9f, 0, 1, "#9A9A9A"),
        new(1, 1.12f, 1, 100, 1.05f, "#34E962"),
        new(3, 1.14f, 1.1f, 300, 1.15f, "#34D4FD"),
        new(6, 1.16f, 1.3f, 500, 1.3f, "#FEFF4A"),
        new(10, 1.18f, 1.6f, 700, 1.5f, "#DE28FF"),
        new(15, 1.2f, 2, 900, 1.7f, "#FF15B6"),
        new(21, 1.25f, 2.5f, 1500, 1.9f, "#FF5500"),
        new(23, 1.25f, 2.5f, 1500, 1.9f, "#FFB800"),
    ];

    public static RarityTraits Of(RARITY rarity) => ByRarity.ElementAtOrDefault((int)rarity) ?? Unknown;
}
