/*
 * Checks that the shipped price, level-cost, egg, gallery and relic tables agree with the shop and
 * with one another. The base class loads the tables into GameData before a test body runs.
 * CheckOrder then holds a name column against the enumeration it follows, and CheckRows walks the
 * rows and gathers their failures into one message. Several row checks turn the row index into an
 * enum value or a level, so they rely on the order check made just before them.
 */
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Economy.Shop.Tabs;

namespace Hatchvale.Game.Tests.Core.Tables;

public sealed class EconomyTableTests : TableContentTest
{
    /// <summary>
    /// Multiples of the base egg price, indexed by EGG_TYPE value, so a further egg type needs a
    /// further entry. With a base price of 10, index 3 costs 10 × 10 = 100.
    /// </summary>
    private static readonly int[] EggPriceLadder = [1, 2, 4, 10, 20, 40, 60, 70, 60];

    [Fact]
    public void Whatever_the_shop_prices_has_a_price()
    {
        ITEM[] priced = [ITEM.GOLD, ITEM.GEM, ITEM.CELL, ITEM.BARN, ITEM.REDEMPTION_VOUCHER, ITEM.STONE, ITEM.EGG, ITEM.FRUIT];
        CheckOrder(TableFiles.Currency, "item", Enum.GetValues<ITEM>());
        CheckRows(TableFiles.Currency, (_, index, require) =>
            require(GameData.currencyData[index] > 0 || !priced.Contains((ITEM)index), "the price must be above 0"));
    }

    [Fact]
    public void Each_shop_price_costs_something_and_a_full_basket_of_it_can_be_counted()
    {
        static float Crystals(ITEM kind, int quantity = 1) => EconomyManager.GetItemPriceByCrystal(new Item(kind, quantity));

        // The shop truncates prices and sells up to a thousand at once.
        var prices = new Dictionary<string, float>
        {
            ["stone"] = Crystals(ITEM.STONE),
            ["barn box"] = Crystals(ITEM.BARN),
            ["fruit, in gold"] = EconomyManager.GetItemPriceByGold(new Item(ITEM.FRUIT, 1)),
        };
        foreach (var (egg, price) in Enum.GetValues<EGG_TYPE>().Zip(EconomyManager.GetItemEggsPrice()))
            prices[$"{egg} egg"] = price;
        foreach (var pack in CurrencyTab.GoldPacks)
            prices[$"{pack} gold"] = Crystals(ITEM.GOLD, pack);

        // The cast drops the fraction, so a price of 0.9 counts as 0 and is reported. The upper
        // bound is 2,147,483, because a thousand times that still fits in an int.
        Assert.Empty(prices.Where(price => (int)price.Value is < 1 or > int.MaxValue / 1000).Select(price => $"{price.Key}: {price.Value}"));
    }

    [Fact]
    public void Levels_cost_more_than_selling_returns()
    {
        CheckOrder(TableFiles.LevelCosts, "level", Enumerable.Range(1, GameData.MaxMonsterLevel));
        CheckRows(TableFiles.LevelCosts, (_, index, require) =>
        {
            static (int Gold, int Cells) Sale(int level) =>
                GameData.GetMonsterSellCost(new MonsterStoredData { level = (short)level, rarity = RARITY.DIVINE });

            // The cheapest levels against the dearest sale, since rarity can be raised in between.
            var paid = Enumerable.Range(1, index).Select(level => GameData.GetMonsterLevelUpCost(level, RARITY.COMMON)).ToList();
            // Row index n stands for level n + 1. At index 2 the extra gold from selling at level
            // 3 instead of level 1 is held against the costs of levels 1 and 2; at index 0 both
            // sides are 0.
            require(Sale(index + 1).Gold - Sale(1).Gold <= paid.Sum(cost => cost.Gold), "levelling up to sell must not make gold");
            require(Sale(index + 1).Cells - Sale(1).Cells <= paid.Sum(cost => cost.Cells), "levelling up to sell must not make cells");
        });
    }

    [Fact]
    public void Eggs_have_whole_odds_real_species_and_the_shop_price()
    {
        CheckOrder(TableFiles.Eggs, "egg", Enum.GetValues<EGG_TYPE>());
        CheckRows(TableFiles.Eggs, (_, index, require) =>
        {
            var egg = GameData.egg[(EGG_TYPE)index];
            require(egg.rarityChance.Sum() == 100, "the chances must add up to 100");
            require(egg.minGold <= egg.maxGold && egg.minCell <= egg.maxCell, "ranges must run upwards");
            require(egg.cost == GameData.currencyData[(int)ITEM.EGG] * EggPriceLadder[index], "the cost must match the shop's");
            require(
                egg.monsterList.Length > 0 && egg.monsterList.All(id => FormOf(id) == 1 || GameData.GetMonsterType(id) == MONSTER_TYPE.ANCIENT),
                "it must hatch first forms or ancients");
        });
    }

    [Fact]
    public void Each_gallery_holds_final_forms_of_its_element()
    {
        // The first element has no gallery, so row 0 belongs to element value 1. The index + 1
        // below makes the same shift.
        CheckOrder(TableFiles.Galleries, "element", Enum.GetValues<ELEMENT>().Skip(1));
        CheckRows(TableFiles.Galleries, (_, index, require) =>
        {
            var gallery = GameData.gallery[index];
            require(
                gallery.mons.Length > 0 && gallery.mons.All(id => FormOf(id) == 3 && GameData.Species(id).element.Contains((ELEMENT)(index + 1))),
                "its slots must be final forms of its element");
            // Pairs each bonus with the one before it, starting from 0. Bonuses 2, 4, 4 give (0,
            // 2), (2, 4), (4, 4) and fail, since equal neighbours do not rise.
            require(
                gallery.statByRarity.Prepend(0).Zip(gallery.statByRarity).All(pair => pair.First < pair.Second),
                "the bonus must rise with rarity");
            RequireText(require, gallery.des);
        });
    }

    [Fact]
    public void Each_relic_turns_three_different_species_into_a_final_form() => CheckRows(TableFiles.Resurrection, (_, index, require) =>
    {
        var recipe = GameData.resurrect[index];
        require(recipe.relic == index + 1, "relics must count up from 1");
        require(FormOf(recipe.mon) == 3, "the result must be a final form");
        // Repeats are removed before counting, so components 5, 5, 9 count as two and fail.
        require(recipe.comp.Distinct().Count(GameData.IsSpecies) == 3, "it must take three different species");
    });

    /// <summary>
    /// An id outside the table gives null, which equals no form number, so the form comparisons
    /// above come out false instead of throwing.
    /// </summary>
    private static int? FormOf(int id) => GameData.monsterStat.ElementAtOrDefault(id)?.form;
}
