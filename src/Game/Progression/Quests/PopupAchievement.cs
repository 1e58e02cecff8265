/*
 * Shows an empty notice for whichever tab is chosen, above a button that claims the arena season's
 * finished quests. SeasonRankManager holds the claimable points and decides whether the button
 * appears; this window saves the player and announces the total.
 */
using Hatchvale.Game.Arena.Season;

namespace Hatchvale.Game.Progression.Quests;

/// <summary>The achievements window. The game keeps no general achievements, so its one use is to claim every finished arena quest at once.</summary>
public sealed class PopupAchievement : SingletonPopup<PopupAchievement>
{
    /// <summary>
    /// The position in this array is the index that ShowTab receives, so a new tab needs only a new
    /// entry.
    /// </summary>
    private static readonly (string TitleKey, string Icon, string EmptyKey)[] Tabs =
        [("achievements_general", "achievements", "achievements_none"), ("achievements_collection", "catalogue", "achievements_no_collection")];

    private readonly Panel list = Panels.Well().Padded(Space.Large).Tall(360);

    public void Show()
    {
        // The list panel has no content of its own, so the first tab is filled in before the
        // window opens.
        ShowTab(0);
        Open();
    }

    protected override Node Build() => new Window("achievements", onClose: Hide)
    {
        new Column(Space.Medium)
        {
            new TabBar(Tabs.Select(tab => new Tab(tab.TitleKey, Icons.Menu(tab.Icon))), ShowTab),
            list,
            Buttons.Main("claim_all", ClaimAll, Icons.Menu("pass")).With(button => button.Active = SeasonRankManager.Instance.HasPointNotClaimed()),
        },
    }.Wide(1100);

    private void ShowTab(int index) => list.Refill([Panels.Empty(Icons.Menu(Tabs[index].Icon), Tabs[index].EmptyKey)]);

    private void ClaimAll()
    {
        // Claiming comes before the save so that the saved record includes it, and the returned
        // points go into the notice.
        var points = SeasonRankManager.Instance.ClaimAll();
        Hide();
        PlayerData.Instance.Save(checkCooldown: true, pushCloud: true);
        FloatingText.Notice(Localization.Get("achievements_points", points));
    }
}
