/*
 * Builds the JSON record of a month's check-in rewards from two fixed tables. ToJson pairs each
 * entry of Days with a date of the given month by its position, and adds the undated Bonus items.
 * ToItem writes the fields both lists share, while ToDay adds those of a dated row.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hatchvale.Protocol.Records;

/// <summary>The standard month of check-in rewards, which a new server is seeded with and the operator's editor writes.</summary>
public static class CheckInCalendar
{
    /// <summary>
    /// Position decides the date: the first entry falls on the 1st. There are 30 entries, so a
    /// 28-day month drops the legendary egg and the poison stone.
    /// </summary>
    private static readonly Reward[] Days =
    [
        Egg(EggType.Rare, 5), Stone(Element.Bug), Doubled(Gold(5000)), Cells(500),
        Stone(Element.Fire), Doubled(EventGold(400)), Doubled(Gems(55)),

        Egg(EggType.Alpha, 4), Stone(Element.Water), Gold(5500), Cells(550),
        Doubled(Stone(Element.Warrior)), EventGold(500), Gems(60),

        Doubled(Egg(EggType.Fantastic, 3)), Stone(Element.Dragon), Gold(6000), Doubled(Cells(600)),
        Stone(Element.Metal), Doubled(EventGold(600)), Gems(65),

        Egg(EggType.Mythical, 2), Stone(Element.Electric), Doubled(Gold(6500)), Cells(650),
        Doubled(Stone(Element.Ice)), EventGold(650), Gems(70),

        Doubled(Egg(EggType.Legendary, 1)), Stone(Element.Poison),
    ];

    private static readonly Reward[] Bonus = [Egg(EggType.Demonic, 2), Egg(EggType.Divine, 2), Orbs(1, 25), Orbs(2, 25)];

    // The numbers that items carry in stored records.
    private enum Kind { Gold = 0, Gem = 1, Cell = 2, EventGold = 7, Stone = 15, Egg = 16, RarityOrb = 20 }

    /// <summary>
    /// These numbers are stored as "st", so they must not be renumbered. Zero is left free to mean
    /// no element.
    /// </summary>
    private enum Element { Bug = 1, Electric = 4, Fire = 6, Ice = 9, Metal = 10, Poison = 11, Water = 13, Warrior = 14, Dragon = 15 }

    /// <summary>
    /// Counts up from Rare = 1 to Divine = 7 and is stored as "et", so a name inserted in the
    /// middle would shift the later ones.
    /// </summary>
    private enum EggType { Rare = 1, Alpha, Fantastic, Mythical, Legendary, Demonic, Divine }

    /// <summary>The record for <see cref="RecordPaths.MonthlyReward"/>. February gets the rows it has days for; a 31st has none.</summary>
    public static string ToJson(int year, int month, DateTime today) => JsonSerializer.Serialize(new
    {
        id = Format(today),
        rewardList = Days.Take(DateTime.DaysInMonth(year, month)).Select((reward, day) => ToDay(reward, new DateTime(year, month, day + 1))),
        bonus = Bonus.Select(ToItem),
    });

    private static JsonObject ToDay(Reward reward, DateTime date)
    {
        var day = ToItem(reward);
        day["dayToClaim"] = Format(date);
        day["isMarkDouble"] = reward.IsDoubled;
        return day;
    }

    /// <summary>
    /// Writes the same keys for every kind, with zero where a kind has no use for one:
    /// Egg(EggType.Rare, 5) gives t 16, q 5, et 1, st 0 and gst 0.
    /// </summary>
    private static JsonObject ToItem(Reward reward) => new()
    {
        ["id"] = "",
        ["t"] = (int)reward.Kind,
        ["r"] = 0,
        ["n"] = "",
        ["d"] = "",
        ["q"] = reward.Quantity,
        ["st"] = (int)reward.Element,
        ["ft"] = 0,
        ["et"] = (int)reward.Egg,
        ["skt"] = 0,
        ["v"] = false,
        ["gst"] = reward.Orb,
    };

    /// <summary>
    /// The invariant culture keeps the slashes, which a custom format otherwise replaces with the
    /// current culture's date separator.
    /// </summary>
    private static string Format(DateTime date) => date.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture);

    private static Reward Gold(int quantity) => new(Kind.Gold, quantity);

    private static Reward Gems(int quantity) => new(Kind.Gem, quantity);

    private static Reward Cells(int quantity) => new(Kind.Cell, quantity);

    private static Reward EventGold(int quantity) => new(Kind.EventGold, quantity);

    private static Reward Stone(Element element) => new(Kind.Stone, 1, Element: element);

    private static Reward Egg(EggType type, int quantity) => new(Kind.Egg, quantity, Egg: type);

    private static Reward Orbs(int orb, int quantity) => new(Kind.RarityOrb, quantity, Orb: orb);

    /// <summary>
    /// Sets only the flag on a copy. Doubled(Gold(5000)) still stores q 5000, with isMarkDouble
    /// true.
    /// </summary>
    private static Reward Doubled(Reward reward) => reward with { IsDoubled = true };

    private sealed record Reward(Kind Kind, int Quantity, Element Element = 0, EggType Egg = 0, int Orb = 0, bool IsDoubled = false);
}
