namespace Hatchvale.Game.Arena.Season;

/// <summary>Applies the arena season's rules to the live record: the calendar, rank points and tiers.</summary>
public sealed partial class SeasonRankManager : SingletonComponent<SeasonRankManager>
{
    /// <summary>The days before this one are the break between two seasons.</summary>
    public const int DAY_START_NEW_SEASON = 5;

    private const double PointsPerTenfoldOdds = 400;
    private const double PointsAtStake = 50;
    private const double LossDivisor = 3;

    /// <summary>The rank points at which each tier begins, tier 1 first.</summary>
    public static IReadOnlyList<int> tierMileStone { get; } = [0, 100, 300, 600, 1000, 1500, 2100, 2800, 3800, 5000];

    /// <summary>Each tier's text colour.</summary>
    public static IReadOnlyList<Color> colors { get; } =
        [.. new[] { 0xD9BE96, 0xF0A56A, 0xCFD8E3, 0xFFD04D, 0xBFF3F0, 0x6FE3A1, 0x7FD6FF, 0xD6A4FF, 0xFF8A75, 0xFFE9A0 }.Select(Color.Hex)];

    public SeasonData seasonData => PlayerData.Instance.seasonData;

    /// <summary>The live record's quests, in saved order.</summary>
    public List<ArenaAchievement> mAchivements { get; private set; } = [];

    /// <summary>Runs by itself whenever a record becomes the live one.</summary>
    public void InitSeasonData()
    {
        mAchivements = [.. seasonData.mArenaPassAchievements.Select(saved => new ArenaAchievement(saved))];
        GetTotalArenaPassPoint();
        seasonData.rankPoint = Math.Max(0, seasonData.rankPoint);
    }

    public SeasonDataConfig GetCurrentSeasonDataConfig() => new(Clock.Now.Month);

    public SeasonDataConfig GetPreviousSeasonDataConfig() => new(Clock.Now.AddMonths(-1).Month);

    public bool IsInSeason() => Clock.Now.Day >= DAY_START_NEW_SEASON;

    public bool HasPointNotClaimed() => mAchivements.Exists(quest => quest.HasUnclaimed);

    /// <summary>Claims every quest level that has been reached, and returns the pass points gained. It does not save.</summary>
    public int ClaimAll()
    {
        var before = GetTotalArenaPassPoint();
        mAchivements.ForEach(quest => quest.ClaimAll());
        return GetTotalArenaPassPoint() - before;
    }

    public int GetTotalRankPoint() => seasonData.rankPoint;

    /// <summary>The pass points of every claimed quest level, which the record also remembers.</summary>
    public int GetTotalArenaPassPoint() => seasonData.passPoint = mAchivements.Sum(quest => quest.ClaimedPoints);

    /// <summary>Counts a match in the season's totals, and returns the rank points it is worth without adding them.</summary>
    public int CalculateMatchPoint(int oppRankPoint, bool win)
    {
        var season = seasonData;
        if (win)
            (season.totalWin, season.winStreak, season.loseStreak) = (season.totalWin + 1, season.winStreak + 1, 0);
        else
            (season.totalLose, season.loseStreak, season.winStreak) = (season.totalLose + 1, season.loseStreak + 1, 0);

        var expected = 1 / (Math.Pow(10, ((double)oppRankPoint - season.rankPoint) / PointsPerTenfoldOdds) + 1);
        return (int)(win ? (1 - expected) * PointsAtStake : -expected * PointsAtStake / LossDivisor);
    }

    public bool IsDailyOpponentBatlled(string oppUserId) => seasonData.dailyOpponents.Contains(oppUserId);

    public void AddDailyOpponent(string oppUserId)
    {
        if (!IsDailyOpponentBatlled(oppUserId))
            seasonData.dailyOpponents.Add(oppUserId);
        PlayerData.Instance.Save(checkCooldown: true, pushCloud: true);
    }

    public void AddRankPoint(int point)
    {
        seasonData.rankPoint = Math.Max(0, seasonData.rankPoint + point);
        PlayerData.Instance.Save(checkCooldown: true, pushCloud: true);
    }

    public int GetCurrentRankTier() => GetCurrentRankTier(seasonData.rankPoint);

    /// <summary>The tier, 1 to 10, of any number of rank points.</summary>
    public int GetCurrentRankTier(int otherPoint)
    {
        var tier = Math.Max(1, tierMileStone.Count(floor => floor <= otherPoint));
        Log.Info($"CurrentTier = {tier}");
        return tier;
    }

    public Color GetTierColor() => colors[GetCurrentRankTier() - 1];

    protected override void OnCreate()
    {
        PlayerData.Replaced.Subscribe(this, InitSeasonData);
        if (PlayerData.IsLoaded)
            InitSeasonData();
    }
}
