/*
 * Pins the monster formulas for stats, combat power, prices, caps and element affinity to worked
 * results. The constructor runs before each test case: it loads the tables, then overwrites
 * species 0 and the cost entries with fixed numbers, so the stat and price results do not move
 * when the shipped values are rebalanced. The overwriting has to follow DataReader.Read, which
 * would otherwise replace it.
 */
namespace Hatchvale.Game.Tests.Core.Tables;

public sealed class FormulaTests : Sandbox
{
    public FormulaTests()
    {
        DataReader.Read();
        GameData.monsterStat[0] = GameData.Species(0) with { hp = 50, mp = 30, speed = 60 };
        Array.Fill(GameData.monsterCost, new MonsterCostData(1000, 100, 300, 40, 11, 22, 33, 44, 55, 66));
    }

    [Theory]
    [InlineData(10, RARITY.RARE, PERSONA.CALM, 0, 5, 1, 136)]
    [InlineData(10, RARITY.RARE, PERSONA.CALM, 0, 5, 0, 162)]
    [InlineData(40, RARITY.DIVINE, PERSONA.HASTY, 30, 10, 6, 727)]
    [InlineData(10, (RARITY)8, PERSONA.RESILIENT, 0, 0, 0, 150)]
    public void A_stat_grows_with_level_rarity_persona_training_and_potential(
        short level, RARITY rarity, PERSONA persona, short training, short potential, int stat, int expected)
    {
        var monster = new MonsterStoredData { level = level, rarity = rarity, persona = persona };
        (monster.training[stat], monster.potential[stat]) = (training, potential);
        // One index addresses training, potential and the resulting stat alike. No species is set
        // on the record, so the result rests on entry 0 as the constructor pins it.
        Assert.Equal(expected, GameData.GetMonsterStats(monster).StatValues()[stat]);
    }

    [Fact]
    public void Combat_power_weighs_the_stats()
    {
        // The plain sum of these stats is 800, so 1280 is reached only if they are weighted.
        var stats = new MonsterStats { baseHp = 500, baseMp = 100, baseSpeed = 40, basePhysic = 60, baseArmor = 50, baseMagic = 30, baseResist = 20 };
        Assert.Equal(1280, stats.GetCombatPower());
    }

    [Fact]
    public void Prices_scale_with_rarity()
    {
        Assert.Equal((2400, 220), GameData.GetMonsterLevelUpCost(10, RARITY.LEGENDARY));
        Assert.Equal((3150, 130), GameData.GetMonsterSellCost(new MonsterStoredData { level = 3, rarity = RARITY.MYTHICAL, potentialLevel = 2 }));
        // The last six cost values all differ, so reading the wrong one shows up in the result.
        Assert.Equal((33, 6), GameData.GetMonsterEnhanceCost(RARITY.ALPHA, 1));
        Assert.Equal((0, 0), GameData.GetMonsterEnhanceCost(RARITY.DEMONIC, 1));
    }

    // 1.3f x 90 is just below 117 and 1.15f x 100 just above 115, where double precision lands on the other side.
    [Fact]
    public void Prices_are_reckoned_in_single_precision_and_truncated()
    {
        // Level 1 reads entry 0. Double precision would give 117 for 90 × 1.3 and 114 for 100 ×
        // 1.15, instead of the 116 and 115 expected here.
        GameData.monsterCost[0] = new MonsterCostData(90, 90, 100, 100, 0, 0, 0, 0, 0, 0);
        Assert.Equal((116 + 2, 116 + 1), GameData.GetMonsterLevelUpCost(1, RARITY.FANTASTIC));
        Assert.Equal((300 + 115, 115 + 30), GameData.GetMonsterSellCost(new MonsterStoredData { level = 1, rarity = RARITY.ALPHA }));
    }

    /// <summary>
    /// Level 0 still gets 11 energy, the same as 10 + 1, and the second move arrives exactly at
    /// level 5.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 11, 1)]
    [InlineData(4, 110, 14, 1)]
    [InlineData(5, 150, 15, 2)]
    [InlineData(50, 7125, 60, 9)]
    public void Caps_and_known_moves_follow_the_level(int level, int exp, int energy, int moves) =>
        Assert.Equal((exp, energy, moves), (GameData.GetMaxExp(level), GameData.GetMaxEnergy(level), GameData.GetMonsterSkillList(0, level).Count));

    /// <summary>
    /// Each weakness multiplies by 1.5 and each resistance divides by it: 1.5 × 1.5 = 2.25 for
    /// GRASS and ICE, while WATER and GRASS cancel out to 1.
    /// </summary>
    [Theory]
    [InlineData(ELEMENT.GRASS, ELEMENT.ICE, 2.25f)]
    [InlineData(ELEMENT.WATER, ELEMENT.GRASS, 1)]
    [InlineData(ELEMENT.WATER, ELEMENT.NORMAL, 1 / 1.5f)]
    public void Affinity_multiplies_over_the_defenders_elements(ELEMENT first, ELEMENT second, float factor) =>
        Assert.Equal(factor, GameData.GetElementAffection(ELEMENT.FIRE, [first, second]));
}
