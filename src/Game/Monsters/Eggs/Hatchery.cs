using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Monsters.Eggs;

/// <summary>The rules of hatching: what an egg holds, the pity bonus and the one-time guarantee.</summary>
public static class Hatchery
{
    private const int GuaranteeTier = 1000;

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>Hatches an egg into the barn and saves. The caller has spent the egg and made sure of a free slot.</summary>
    public static OpenEggResult Hatch(EGG_TYPE eggType)
    {
        var result = CalculateResult(eggType);
        AnalysticManager.LogOpenEgg(eggType, result.monster);
        Player.AddMonster(result.monster);
        Player.AddItems(result.Goods);
        GlobalEventManager.Instance.openEgg.Raise((eggType, result.monster));
        Player.AddOpenEgg(eggType, result.monster.rarity);
        Player.Save(checkCooldown: false, pushCloud: true);
        return result;
    }

    /// <summary>Rolls an egg's contents without granting them. It does move the pity bonus, and may spend the guarantee.</summary>
    public static OpenEggResult CalculateResult(EGG_TYPE eggType)
    {
        var row = GameData.egg[eggType];
        var gold = Between(row.minGold, row.maxGold);
        var cell = Between(row.minCell, row.maxCell);
        var monster = Newborn.Of(Rng.Rules.Pick(row.monsterList), level: 1);
        monster.persona = Newborn.RollPersona();
        monster.rarity = RollRarity(eggType);
        monster.potential = Newborn.RollPotential();
        if (TrySpendGuarantee() && TopRarity(eggType) is { } top)
            monster.rarity = top;
        return new OpenEggResult(monster, gold, cell);
    }

    /// <summary>The rarity that an egg's pity bonus works towards. Most eggs have none.</summary>
    public static RARITY? TopRarity(EGG_TYPE eggType) => eggType switch
    {
        EGG_TYPE.DEMONIC => RARITY.DEMONIC,
        EGG_TYPE.DIVINE => RARITY.DIVINE,
        _ => null,
    };

    private static int Between(int least, int most) => Rng.Rules.Range(least, most + 1);

    private static RARITY RollRarity(EGG_TYPE eggType)
    {
        var chances = GameData.egg[eggType].rarityChance;
        var roll = Rng.Rules.Range(0, 100);
        if (TopRarity(eggType) is not { } top)
            return RarityAt(roll, chances);

        var bonus = Player.GetOpenEggBonusChance(eggType);
        var rarity = RarityAt(roll, WithPity(chances, top, bonus));
        Player.SetOpenEggBonus(eggType, rarity == top ? 0 : bonus + 1);
        return rarity;
    }

    /// <summary>The lowest rarity that can afford the whole bonus pays for it, and those below it lose their chance altogether.</summary>
    private static int[] WithPity(int[] row, RARITY top, int bonus)
    {
        int[] chances = [.. row];
        chances[(int)top] += bonus;
        for (var rarity = 0; rarity < (int)RARITY.DEMONIC; rarity++)
        {
            chances[rarity] = Math.Max(0, chances[rarity] - bonus);
            if (row[rarity] >= bonus)
                break;
        }

        return chances;
    }

    private static RARITY RarityAt(int roll, int[] chances)
    {
        for (var rarity = 0; rarity < chances.Length; rarity++)
        {
            roll -= chances[rarity];
            if (roll < 0)
                return (RARITY)rarity;
        }

        return RARITY.COMMON;
    }

    private static bool TrySpendGuarantee()
    {
        var isDue = Player.oed == 0 && Player.vd.ipd.IsClaimed(GuaranteeTier) && !Player.HasDivineOrDemon();
        if (isDue)
            Player.oed = 1;
        return isDue;
    }
}
