using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Quests;

namespace Hatchvale.Game.Core.Tables;

// The tables that screens read when they open. Each reader takes an asset path and builds a fresh result.
public static partial class DataReader
{
    /// <summary>A chapter has a row per map node; its first rows also carry the values of each difficulty.</summary>
    public static CampaignRewardData ReadCampaignRewardData(string file, DIFFICULTY diff)
    {
        var rows = CSVReader.Read(file);
        if (rows.Count == 0)
            return new CampaignRewardData(0, 0, 0, [], [], []);

        var values = rows.ElementAtOrDefault((int)diff) ?? throw new TableException(file, $"there is no row for the difficulty {diff}.");
        var nodeColumn = diff == DIFFICULTY.EASY ? "reward" : $"reward{(int)diff}";
        return new CampaignRewardData(
            values.Short("energy"), values.Short("gold"), values.Short("exp"),
            values.Cell("finish_reward", ParseRewardData), values.Cell("discover_reward", ParseRewardData),
            [.. rows.Select(row => row.Cell(nodeColumn, ParseRewardData).FirstOrDefault() ?? new Item())]);
    }

    public static List<DialogEntry> ReadDialogData(string file) =>
    [
        .. CSVReader.Read(file).Select(row =>
            new DialogEntry(row["img_path"], row["name"] == "" ? "" : Localization.Get(row["name"]), Localization.Get(row["dialog"]))),
    ];

    public static SortedDictionary<DAILY_QUEST_TYPE, DailyQuestConfig> ReadDailyQuestConfig(string file) => ByPosition(
        file,
        index => (DAILY_QUEST_TYPE)index,
        row => new DailyQuestConfig(row.Int("require"), row.Int("point"), row.Cell("reward", ParseRewardData)));

    /// <summary>The first-clear reward of each tower floor, by its index.</summary>
    public static SortedDictionary<int, Item[]> ReadChallengeReward(string file) =>
        ByPosition(file, floor => floor, row => row.Cell("reward", ParseRewardData));
}
