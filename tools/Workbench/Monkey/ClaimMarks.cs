using System.Globalization;
using Hatchvale.Game.Arena.Lobby;
using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Progression.CheckIn;

namespace Hatchvale.Workbench.Monkey;

/// <summary>
/// What marks each kind of claim as made, read from the record: a count of claimed flags, which grows by one a claim, or a stamp,
/// which changes with each. A claim whose action runs twice still marks one, so the marks tell how many reveals a tap may bring.
/// </summary>
internal static class ClaimMarks
{
    private static readonly FreeGift[] FreeGifts = [FreeGift.Gold, FreeGift.Cells];

    private static readonly Claim[] Kinds =
    [
        Counted("check-in", player => player.newDr.data.Count(day => day == DailyRewardStatus.Claimed) + player.newDr.claimedBonus),
        Counted("daily quest", player => player.dailyQuestData?.quest.Count(quest => quest.claimed) ?? 0),
        Counted("quest milestone", player => player.dailyQuestData?.claimReward.Count(claimed => claimed) ?? 0),
        Counted("arena pass", player => ClaimedIn(player.seasonData.freeRewardStatus) + ClaimedIn(player.seasonData.VIPRewardStatus)),
        Counted("arena quest", player => player.seasonData.mArenaPassAchievements.Sum(quest => ClaimedIn(quest.r))),
        Counted("season ticket", player => player.isClaimFirstSeasonTicket),
        Counted("arena welcome", _ => PopupWelcomeArena.IsGiftTaken ? 1 : 0),
        Counted("community", player => player.rewardJoinGroup + player.rewardFollowFanpage),
        Counted("gift code", player => player.gcode.Count),
        Counted("VIP level", player => player.vd.lvr.Sum()),
        Stamped("top-up gift", player => RecordJson.ToJson(player.vd.ipd)),
        Stamped("season leftovers", player => player.oldReward.Count.ToString(CultureInfo.InvariantCulture)),
        Stamped("free gift", _ => string.Join(' ', FreeGifts.Select(gift => Preferences.GetString(gift.PreferenceKey)))),
    ];

    /// <summary>Each kind's mark as it stands.</summary>
    public static long[] Read(PlayerData player) => [.. Kinds.Select(kind => kind.Mark(player))];

    /// <summary>The claims made between two readings, by kind.</summary>
    public static IEnumerable<(string Kind, int Claims)> Made(long[] before, long[] after) =>
        Kinds.Select((kind, index) => (kind.Name, Claims: kind.Made(before[index], after[index]))).Where(made => made.Claims > 0);

    private static int ClaimedIn(int[] statuses) => statuses.Count(status => status == RewardStatus.Claimed);

    private static Claim Counted(string name, Func<PlayerData, int> count) => new(name, player => count(player), Counts: true);

    private static Claim Stamped(string name, Func<PlayerData, string> stamp) =>
        new(name, player => stamp(player).GetHashCode(StringComparison.Ordinal), Counts: false);

    private sealed record Claim(string Name, Func<PlayerData, long> Mark, bool Counts)
    {
        // A count may also fall, when a day or a season starts afresh, and that claims nothing.
        public int Made(long before, long after) => Counts ? (int)Math.Max(0, after - before) : after != before ? 1 : 0;
    }
}
