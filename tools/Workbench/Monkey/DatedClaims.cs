using Hatchvale.Game.Progression.CheckIn;

namespace Hatchvale.Workbench.Monkey;

/// <summary>
/// The claims that a date opens, each named by its date, so that a day claimed once can be told from one claimed again after the
/// clock has gone back and forth over it: a check-in day and its month's bonus, a daily quest and a milestone of the quests' day.
/// </summary>
internal static class DatedClaims
{
    public static HashSet<string> Read(PlayerData player)
    {
        var (checkIn, quests) = (player.newDr, player.dailyQuestData);
        IEnumerable<string> days = checkIn.data.Select((status, index) => (status, index))
            .Where(day => day.status == DailyRewardStatus.Claimed)
            .Select(day => $"check-in of {checkIn.year}-{checkIn.month}-{day.index + 1}");
        if (checkIn.claimedBonus == 1)
            days = days.Append($"check-in bonus of {checkIn.year}-{checkIn.month}");
        if (quests is not null)
        {
            days = days.Concat(quests.quest.Where(quest => quest.claimed).Select(quest => $"daily quest {quest.type} of {quests.dayString}"))
                .Concat(Enumerable.Range(0, quests.claimReward.Length).Where(k => quests.claimReward[k])
                    .Select(k => $"quest milestone {k} of {quests.dayString}"));
        }

        return [.. days];
    }
}
