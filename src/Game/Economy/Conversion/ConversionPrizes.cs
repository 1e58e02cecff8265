/*
 * Holds the prize amounts with their weights, and serves them in two independent ways: shuffled
 * for display on the ring, and drawn by weight for the payout.
 */
namespace Hatchvale.Game.Economy.Conversion;

/// <summary>The sixteen amounts of crystals that the conversion machine pays, and how likely each is.</summary>
public static class ConversionPrizes
{
    /// <summary>
    /// Least and Most read the two ends, so the amounts must stay ascending. The weights are shares
    /// of their sum, 3285: 1000 crystals has 5 of them, about 0.15%.
    /// </summary>
    private static readonly (int Gems, int Weight)[] Table =
    [
        (100, 100), (105, 500), (110, 500), (115, 500), (120, 500), (130, 300), (140, 250), (150, 200),
        (160, 100), (170, 100), (180, 75), (200, 75), (250, 50), (300, 20), (500, 10), (1000, 5),
    ];

    public static int Least => Table[0].Gems;

    public static int Most => Table[^1].Gems;

    public static int[] Shuffled()
    {
        var prizes = Array.ConvertAll(Table, prize => prize.Gems);
        for (var place = 0; place < prizes.Length; place++)
        {
            // Places before this one are settled, so the swap partner comes from here onwards.
            var other = Rng.Rules.Range(place, prizes.Length);
            (prizes[place], prizes[other]) = (prizes[other], prizes[place]);
        }

        return prizes;
    }

    public static int Draw()
    {
        var chances = new ChanceTable<int>();
        foreach (var (gems, weight) in Table)
            chances.AddItem(gems, weight);
        return chances.GetRandomItem();
    }
}
