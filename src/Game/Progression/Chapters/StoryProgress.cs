using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Campaign.Content;

namespace Hatchvale.Game.Progression.Chapters;

/// <summary>Which arcs, chapters and difficulties the record's saved maps have opened.</summary>
public static class StoryProgress
{
    private static PlayerData Player => PlayerData.Instance;

    public static IEnumerable<int> ChaptersOf(int arc) => Enumerable.Range(arc * Chapter.PerArc, Chapter.PerArc);

    public static bool IsFinished(int chapter) => Player.GetCampaignDataByID(chapter, DIFFICULTY.EASY) is { getCompletedReward: true };

    public static bool IsArcOpen(int arc) => arc == 0 || IsFinished(arc * Chapter.PerArc - 1);

    public static bool IsChapterOpen(int chapter) => chapter == 0 || Player.HasStoryProgress(chapter, DIFFICULTY.EASY) || IsFinished(chapter - 1);

    /// <summary>The chapter after the arc's last finished one, without leaving the arc.</summary>
    public static int LatestChapter(int arc) =>
        Math.Min(ChaptersOf(arc).LastOrDefault(IsFinished, arc * Chapter.PerArc - 1) + 1, ChaptersOf(arc).Last());

    /// <summary>Finished with every node discovered, which is what opens the next difficulty.</summary>
    public static bool IsMastered(int chapter, DIFFICULTY difficulty) =>
        Player.GetCampaignDataByID(chapter, difficulty) is { getDiscoveryReward: true };

    public static DIFFICULTY HighestDifficulty(int chapter) =>
        Chapter.Difficulties.FirstOrDefault(each => !IsMastered(chapter, each), DIFFICULTY.HARD);

    public static int Percent(int chapter, DIFFICULTY difficulty) =>
        IsMastered(chapter, difficulty) ? 100 : Player.GetStoryProgressByIdAndDifficulty(chapter, difficulty);
}
