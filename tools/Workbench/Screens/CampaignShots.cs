/*
 * Lists the pictures of the chapter selection, of a campaign run under way or being quit, and of
 * the map of each chapter. Veteran supplies players with a chosen number of chapters cleared,
 * since progress decides what these screens show.
 */
using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Chapters;

namespace Hatchvale.Workbench.Screens;

/// <summary>The story scene, and every chapter's map.</summary>
internal sealed class CampaignShots : IShotList
{
    /// <summary>
    /// The maps are generated from CAMPAIGN_NUMBER, so a new chapter gets its picture by itself.
    /// Index 0 becomes "CampaignMap-01" with no chapters cleared, and index 4 becomes
    /// "CampaignMap-05" with four.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new($"{nameof(SelectChapterPopup)}-arcs", game => game.OpenChapter(12).Tap("back")) { Start = () => Veteran(chapters: 12) },
        new($"{nameof(SelectChapterPopup)}-chapters", game => game.OpenChapter(12)) { Start = () => Veteran(chapters: 12) },
        new($"{nameof(SelectChapterPopup)}-difficulties", game => game.OpenChapter(3)) { Start = () => Veteran(chapters: 5, mastered: 4) },
        new(nameof(CampaignUI), game => game.StartChapter(0, 0)) { Start = () => TestGame.AtHome(player => player.WithMonster(0, 10)) },
        new($"{nameof(CampaignUI)}-under-way", game => game.StartChapter(4, 0, 1, 2).WalkOn(steps: 2)) { IsBusy = true },
        new($"{nameof(CampaignUI)}-quit", game => game.StartChapter(4, 0, 1, 2).Tap("quit_run")),
        .. Enumerable.Range(0, Const.CAMPAIGN_NUMBER).Select(chapter =>
            new Shot($"CampaignMap-{chapter + 1:00}", game => game.StartChapter(chapter, 0, 1, 2)) { Start = () => Veteran(chapter) }),
    ];

    private static TestGame Veteran(int chapters, int mastered = 0) =>
        TestGame.AtHome(player => player.MidGame().WithChaptersCleared(chapters, mastered));
}
