/*
 * Builds the fallback month in code: a list of thirty items is paired with the thirty dates of
 * April 2023, and each pair becomes one DailyReward. The four weeks share one seven-item pattern,
 * and two closing items fill the 29th and 30th.
 */
namespace Hatchvale.Game.Progression.CheckIn;

/// <summary>The check-in calendar of April 2023, which ships with the game.</summary>
public static class BuiltInCalendar
{
    /// <summary>
    /// Days of the month, counted from 1, not list indexes. The 3rd holds 5000 gold, so
    /// DailyRewardManager.RewardOf pays 10000.
    /// </summary>
    private static readonly int[] DoubleDays = [3, 6, 7, 12, 15, 18, 20, 24, 26, 29];

    public static List<Item> GetMonthlyBonus() =>
        [Item.Egg(EGG_TYPE.DEMONIC, 2), Item.Egg(EGG_TYPE.DIVINE, 2), new(ITEM.CELL, 7500), new(ITEM.GOLD, 80000)];

    /// <summary>
    /// Zip stops at the shorter sequence, so Items must yield one item per date or the last days
    /// drop out.
    /// </summary>
    public static List<DailyReward> GetDailyRewardx() =>
    [
        .. Items().Zip(DailyRewardData2.GetDates(2023, 4), (item, date) => new DailyReward
        {
            t = item.t,
            q = item.q,
            st = item.st,
            et = item.et,
            dayToClaim = DateText.CalendarDay(date),
            isMarkDouble = DoubleDays.Contains(date.Day),
        }),
    ];

    /// <summary>
    /// Order decides the date: 4 weeks of 7 make days 1 to 28.
    /// </summary>
    private static Item[] Items() =>
    [
        .. Week(Item.Egg(EGG_TYPE.RARE, 5), ELEMENT.PSYCHIC, gold: 5000, cells: 500, ELEMENT.FLY, eventGold: 400, gems: 55),
        .. Week(Item.Egg(EGG_TYPE.ALPHA, 4), ELEMENT.GRASS, gold: 5500, cells: 550, ELEMENT.FAIRY, eventGold: 500, gems: 60),
        .. Week(Item.Egg(EGG_TYPE.FANTASTIC, 3), ELEMENT.DARK, gold: 6000, cells: 600, ELEMENT.POISON, eventGold: 600, gems: 65),
        .. Week(Item.Egg(EGG_TYPE.MYTHICAL, 2), ELEMENT.METAL, gold: 6500, cells: 650, ELEMENT.WATER, eventGold: 650, gems: 70),
        Item.Egg(EGG_TYPE.LEGENDARY), Item.Stone(ELEMENT.EARTH),
    ];

    private static Item[] Week(Item eggs, ELEMENT firstStone, int gold, int cells, ELEMENT secondStone, int eventGold, int gems) =>
    [
        eggs, Item.Stone(firstStone), new(ITEM.GOLD, gold), new(ITEM.CELL, cells),
        Item.Stone(secondStone), new(ITEM.GOLD_EVENT, eventGold), new(ITEM.GEM, gems),
    ];
}
