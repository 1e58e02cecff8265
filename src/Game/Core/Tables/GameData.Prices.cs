namespace Hatchvale.Game.Core.Tables;

// What a monster costs to raise and fetches when sold.
public static partial class GameData
{
    private const int GoldPerPotentialLevel = 1000;

    /// <summary>The price of the step from <paramref name="level"/> to the next.</summary>
    public static (int Gold, int Cells) GetMonsterLevelUpCost(int level, RARITY rarity)
    {
        var row = monsterCost[level - 1];
        var factor = RarityTraits.Of(rarity).LevelUpFactor;
        var (gold, cells) = ((int)(factor * row.lvUpGold), (int)(factor * row.lvUpEssence));
        return (gold + level * gold / 50, cells + level * cells / 100);
    }

    public static (int Gold, int Cells) GetMonsterSellCost(MonsterStoredData mon)
    {
        var row = monsterCost[mon.level - 1];
        var rarity = RarityTraits.Of(mon.rarity);
        return (
            rarity.SaleGold + mon.potentialLevel * GoldPerPotentialLevel + (int)(rarity.SaleFactor * row.sellGold),
            rarity.SaleGold / 10 + (int)(rarity.SaleFactor * row.sellEssence));
    }

    /// <summary>The price of raising a monster from rarity <paramref name="r"/> to the next.</summary>
    public static (int Gold, int Cells) GetMonsterEnhanceCost(RARITY r, int lv)
    {
        var row = monsterCost[lv - 1];
        var gold = r switch
        {
            RARITY.COMMON => row.eCom,
            RARITY.RARE => row.eRare,
            RARITY.ALPHA => row.eAlpha,
            RARITY.FANTASTIC => row.eFan,
            RARITY.MYTHICAL => row.eMyth,
            RARITY.LEGENDARY => row.eLegend,
            _ => 0,
        };
        return (gold, gold / 5);
    }
}
