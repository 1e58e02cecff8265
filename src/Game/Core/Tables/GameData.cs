using System.Collections.ObjectModel;

namespace Hatchvale.Game.Core.Tables;

/// <summary>The design tables, filled once by <see cref="DataReader.Read"/>, and the formulas over them.</summary>
public static partial class GameData
{
    public const int SpeciesCapacity = 150;

    /// <summary>The crystal price of one unit of each <see cref="ITEM"/>.</summary>
    public static float[] currencyData { get; set; } = [];

    /// <summary>By move id.</summary>
    public static BaseSkillStats[] skill { get; set; } = [];

    /// <summary>Entry i is for monster level i + 1.</summary>
    public static MonsterCostData[] monsterCost { get; set; } = [];

    /// <summary>By defending, then attacking element: 1 for a strong attack, -1 for a weak one.</summary>
    public static float[,] elementAffection { get; set; } = new float[0, 0];

    /// <summary>By species id, with gaps. <see cref="Species"/> is for an id that is known to exist.</summary>
    public static MonsterBaseData?[] monsterStat { get; set; } = [];

    public static IReadOnlyDictionary<STATUS, StatusData> status { get; set; } = ReadOnlyDictionary<STATUS, StatusData>.Empty;

    public static IReadOnlyDictionary<EGG_TYPE, EggConfigData> egg { get; set; } = ReadOnlyDictionary<EGG_TYPE, EggConfigData>.Empty;

    public static GalleryConfigData[] gallery { get; set; } = [];

    /// <summary>Entry i is the recipe of relic i + 1.</summary>
    public static ResurrectData[] resurrect { get; set; } = [];

    /// <summary>By rarity: gold, then cells.</summary>
    public static int[,] resurrectCost { get; set; } = new int[0, 0];

    public static IEnumerable<MonsterBaseData> AllSpecies => monsterStat.OfType<MonsterBaseData>();

    public static bool IsSpecies(int id) => monsterStat.ElementAtOrDefault(id) is not null;

    public static MonsterBaseData Species(int id) =>
        monsterStat.ElementAtOrDefault(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such species.");

    public static int GetMaxExp(int level)
    {
        level = Math.Max(level, 1);
        return 20 * level + 5 * level * (level - 1) / 2;
    }

    public static int GetMaxEnergy(int level) => Math.Max(level, 1) + 10;

    public static int GetCurrentMaxExp() => GetMaxExp(PlayerData.Instance.GetLevel());

    public static int GetCurrentMaxEnergy() => GetMaxEnergy(PlayerData.Instance.GetLevel());

    public static string GetRarityWithColor(RARITY r) =>
        $"<color={RarityTraits.Of(r).Color}>{Localization.Get($"rarity{(int)r}").ToUpperInvariant()}</color>";

    public static string GetItemDescription(Item item) =>
        Localization.Get(item.t == ITEM.RELIC ? $"item_des_{(int)item.t}" : $"item_des_{(int)item.t}_{item.gst}");
}
