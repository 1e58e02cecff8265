/*
 * Maps pool numbers 0 to 3 to fixed prize lists, and other numbers to an empty array.
 * PopupSeasonRewards reads a prize's place from its position, so the order within a pool matters.
 */
using static Hatchvale.Game.Core.Items.SKIN;

namespace Hatchvale.Game.Arena.Pass;

/// <summary>The season's prize pools, smallest first. They are only shown: nothing in the game grants them.</summary>
public static class SeasonRewardTable
{
    /// <summary>The five prizes of a pool, best first.</summary>
    public static List<Item>[] GetSeasonReward(int milestone) => milestone switch
    {
        0 => [Prize(10_000, 500, 50, KASHA_DIVINE), Prize(7500, 400, 40, KASHA_DEMON), Prize(5000, 250, 25), Prize(1000, 100, 12), Prize(500, 50, 5)],
        1 =>
        [
            Prize(20_000, 1000, 100, PE_DIVINE), Prize(15_000, 700, 80, PE_DEMON),
            Prize(10_000, 500, 50), Prize(5000, 200, 25), Prize(2000, 100, 12),
        ],
        2 =>
        [
            Prize(40_000, 2000, 200, TYRANF_DIVINE), Prize(30_000, 1500, 160, TYRANF_DEMON),
            Prize(20_000, 1000, 100), Prize(10_000, 500, 50), Prize(5000, 220, 30),
        ],
        3 =>
        [
            Prize(100_000, 5000, 400, DAMEDUSO_DIVINE), Prize(80_000, 4000, 350, DAMEDUSO_DEMON),
            Prize(50_000, 3000, 250), Prize(30_000, 1500, 150), Prize(20_000, 1000, 100),
        ],
        _ => [],
    };

    /// <summary>
    /// A first prize of pool 0 becomes 10,000 cells, 500 gems, 50 orbs of each of two kinds, and a
    /// skin. Without a skin the list has four items.
    /// </summary>
    private static List<Item> Prize(int cells, int gems, int orbs, params SKIN[] skins) =>
        [new(ITEM.CELL, cells), new(ITEM.GEM, gems), Item.Orb(1, orbs), Item.Orb(2, orbs), .. skins.Select(skin => Item.Skin(skin))];
}
