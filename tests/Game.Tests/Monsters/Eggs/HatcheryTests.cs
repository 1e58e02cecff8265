/*
 * Tests the hatching rules directly on a sandboxed record, without any screen. One test draws
 * large samples and compares them with the egg table; the others replace Rng.Rules with
 * FixedRarityRoll, so that a single known roll decides the rarity. Stored bonus and guarantee
 * counters are part of the input as well as the output, so they are set before a hatch and read
 * after it.
 */
using Hatchvale.Game.Monsters.Eggs;

namespace Hatchvale.Game.Tests.Monsters.Eggs;

public class HatcheryTests
{
    [Fact]
    public void Seeded_hatches_follow_every_row_of_the_egg_table()
    {
        const int Hatches = 10_000;
        using var sandbox = new RecordSandbox();
        foreach (var (kind, row) in GameData.egg)
        {
            var results = Enumerable.Range(0, Hatches).Select(_ =>
            {
                // Misses raise the stored bonus, which would shift the chances from one hatch to
                // the next, so it is cleared before each draw.
                sandbox.Record.SetOpenEggBonus(kind, 0);
                return Hatchery.CalculateResult(kind);
            }).ToList();

            // The position in rarityChance is the rarity's number. A chance of 10 may come out
            // between 8.5 and 11.5 percent, but a chance of 0 has no tolerance, so a single hit
            // fails.
            foreach (var (rarity, chance) in row.rarityChance.Index())
                Assert.Equal(chance, 100.0 * results.Count(each => each.monster.rarity == (RARITY)rarity) / Hatches, chance == 0 ? 0 : 1.5);
            Assert.Equal(row.monsterList.Order(), results.Select(each => each.monster.raceId).Distinct().Order());
            // Both ends of the cell range must actually turn up in the sample, whereas gold only
            // has to stay within its limits.
            Assert.Equal((row.minCell, row.maxCell), ((short)results.Min(each => each.cell), (short)results.Max(each => each.cell)));
            Assert.Equal(Enumerable.Range(0, 11), results.SelectMany(each => each.monster.potential).Select(value => (int)value).Distinct().Order());
            Assert.DoesNotContain(results, each => each.gold < row.minGold || each.gold > row.maxGold);
        }
    }

    /// <summary>
    /// With bonus 2 on a divine egg, common shrinks from 50 to 48 and divine grows from 0 to 2, so
    /// roll 47 is common, 48 is rare, 97 is demonic and 98 is divine. A miss adds 1 to the bonus
    /// and a hit clears it. For a demonic egg the top rarity is demonic. The event egg neither uses
    /// nor changes its 60. A divine bonus of 60 is more than common's 50 can give up.
    /// </summary>
    [Theory]
    [InlineData(EGG_TYPE.DIVINE, 2, 47, RARITY.COMMON, 3)]
    [InlineData(EGG_TYPE.DIVINE, 2, 48, RARITY.RARE, 3)]
    [InlineData(EGG_TYPE.DIVINE, 2, 97, RARITY.DEMONIC, 3)]
    [InlineData(EGG_TYPE.DIVINE, 2, 98, RARITY.DIVINE, 0)]
    [InlineData(EGG_TYPE.DIVINE, 60, 0, RARITY.DEMONIC, 61)]
    [InlineData(EGG_TYPE.DIVINE, 60, 60, RARITY.DIVINE, 0)]
    [InlineData(EGG_TYPE.DIVINE, 60, 61, RARITY.COMMON, 61)]
    [InlineData(EGG_TYPE.DEMONIC, 2, 97, RARITY.DEMONIC, 0)]
    [InlineData(EGG_TYPE.EVENT, 60, 49, RARITY.COMMON, 60)]
    public void The_pity_bonus_moves_chance_to_the_top_rarity_until_it_is_hit(EGG_TYPE kind, int bonus, int roll, RARITY expected, int bonusAfter)
    {
        using var sandbox = new RecordSandbox();
        // Round chances that add up to 100 replace the real row, so the expected rarities can be
        // worked out by hand.
        GameData.egg = new Dictionary<EGG_TYPE, EggConfigData> { [kind] = GameData.egg[kind] with { rarityChance = [50, 30, 10, 5, 3, 1, 1, 0] } };
        sandbox.Record.SetOpenEggBonus(kind, bonus);
        Rng.Rules = new FixedRarityRoll(roll);

        // Tuple items are evaluated from left to right, so the bonus is read after the hatch has
        // changed it.
        Assert.Equal((expected, bonusAfter), (Hatchery.CalculateResult(kind).monster.rarity, sandbox.Record.GetOpenEggBonusChance(kind)));
    }

    /// <summary>
    /// The guarantee applies when iC10 is set and the player owns nothing as high as demonic. A
    /// common egg uses it up too, although its result stays common.
    /// </summary>
    [Theory]
    [InlineData(true, RARITY.RARE, EGG_TYPE.DIVINE, RARITY.DIVINE, 1)]
    [InlineData(true, RARITY.RARE, EGG_TYPE.DEMONIC, RARITY.DEMONIC, 1)]
    [InlineData(true, RARITY.RARE, EGG_TYPE.COMMON, RARITY.COMMON, 1)]
    [InlineData(true, RARITY.DEMONIC, EGG_TYPE.DIVINE, RARITY.MYTHICAL, 0)]
    [InlineData(false, RARITY.RARE, EGG_TYPE.DIVINE, RARITY.MYTHICAL, 0)]
    public void The_guarantee_is_spent_once_by_the_first_egg(bool hasTopTier, RARITY owned, EGG_TYPE kind, RARITY expected, int spent)
    {
        using var sandbox = new RecordSandbox();
        sandbox.Player.WithMonster(0, rarity: owned).Change(record => record.vd.ipd.iC10 = hasTopTier);
        Rng.Rules = new FixedRarityRoll(0);

        Assert.Equal((expected, spent), (Hatchery.CalculateResult(kind).monster.rarity, sandbox.Record.oed));
        // A guaranteed top rarity does not clear the bonus: it still goes from 0 to 1, as after a
        // miss.
        Assert.Equal(kind == EGG_TYPE.COMMON ? 0 : 1, sandbox.Record.GetOpenEggBonusChance(kind));
        Assert.Equal(RARITY.MYTHICAL, Hatchery.CalculateResult(EGG_TYPE.DIVINE).monster.rarity);
    }

    private sealed class FixedRarityRoll(int roll) : Rng(0)
    {
        /// <summary>
        /// Only the 0 to 100 roll for rarity is fixed. Other draws get their minimum, which keeps
        /// them valid and repeatable.
        /// </summary>
        public override int Range(int min, int max) => (min, max) == (0, 100) ? roll : min;
    }
}
