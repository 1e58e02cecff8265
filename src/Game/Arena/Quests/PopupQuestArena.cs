/*
 * Shows the season's quests by tab and claims the points of all finished levels at once. Show and
 * ClaimAll both go through Refresh, which redraws the button, badges, pass bar and selected tab
 * from SeasonRankManager. A claim is saved straight away, then a message reports the points.
 * Confirming it closes this window and, if the level rose, opens PopupArenaLevelUp.
 */
using Hatchvale.Game.Arena.Pass;
using Hatchvale.Game.Arena.Season;
using static Hatchvale.Game.Arena.Season.AreanaAchievementType;

namespace Hatchvale.Game.Arena.Quests;

/// <summary>The season's quests in five tabs, and one button that turns every finished level into pass points.</summary>
public sealed class PopupQuestArena : SingletonPopup<PopupQuestArena>
{
    private readonly Grid quests = new(columns: 2, Space.Small) { Padding = Space.Small };
    private readonly ScrollView list = new();
    private readonly PassProgress progress = new();
    private readonly Label hint = Labels.Note().Right();
    private readonly ChunkyButton claim;
    private readonly TabBar tabs;

    public PopupQuestArena()
    {
        claim = Buttons.Main("claim_all", ClaimAll, Icons.Menu("pass"));
        // The order of the tabs must match the numbers TabOf returns.
        tabs = new TabBar(
        [
            new Tab("arena_quests_battle", Icons.Ui("swords")),
            new Tab("arena_quests_with", Icons.Of(ELEMENT.FIRE)),
            new Tab("arena_quests_against", Icons.Of(ELEMENT.WATER)),
            new Tab("arena_quests_debuffs", Icons.Of(STATUS.POISON)),
            new Tab("arena_quests_buffs", Icons.Of(STATUS.PUMP)),
        ], ShowTab);
    }

    private static SeasonRankManager Season => SeasonRankManager.Instance;

    public void Show()
    {
        Refresh();
        Open();
    }

    // However the window is left, the pass panel behind it must learn of a claim.
    public override void Hide()
    {
        base.Hide();
        // The season panel listens for this event and redraws its pass and its quest badge.
        EventManager.TriggerEvent(EventNames.ArenaUpdate);
    }

    protected override Node Build() => new Window("arena_quests", onClose: Hide)
    {
        new Column(Space.Small)
        {
            tabs,
            Panels.Well().Padded(0).Holding(list.Holding(quests)).Grow(),
            new Row(Space.Large) { progress.Anchored(Anchor.MiddleBand).Grow(), new Node { hint, claim.Anchored(Anchor.Right) }.Grow() }.Tall(104),
        },
    }.Sized(1680, 1010);

    /// <summary>
    /// The ranges depend on the order in which the enum declares its values, so moving or inserting
    /// one can change a quest's tab. A type outside them gets null, which equals no tab index, and
    /// so appears nowhere in the window.
    /// </summary>
    private static int? TabOf(ArenaAchievement quest) => quest.type switch
    {
        BATTLE_WIN or (>= BATTLE_ADVANTAGE_BLOCK and <= BATTLE_CAUSE_CRIT) => 0,
        >= BATTLE_WIN_WITH_BUG and <= BATTLE_WIN_WITH_DRAGON => 1,
        >= BATTLE_WIN_AGAINST_BUG and <= BATTLE_WIN_AGAINST_DRAGON => 2,
        >= BATTLE_CAUSE_POISON and <= BATTLE_CAUSE_ELECTROCUTED => 3,
        >= BATTLE_HEAL and <= BATTLE_CHARGED_UP => 4,
        _ => null,
    };

    private void Refresh()
    {
        claim.Active = Season.HasPointNotClaimed();
        // The hint takes the button's place, so one of the two is visible at a time.
        hint.Localize(Season.IsInSeason() ? "arena_quests_hint" : "arena_quests_break").Active = !claim.Active;
        // Marks the tabs with something to claim, since the button covers all five and not just
        // the open one.
        foreach (var (index, tab) in tabs.Tabs.Index())
            tab.Badge.Active = Season.mAchivements.Exists(quest => TabOf(quest) == index && quest.HasUnclaimed);
        progress.Refresh();
        ShowTab(tabs.Selected);
    }

    private void ShowTab(int index)
    {
        var nearestFirst = Season.mAchivements.Where(quest => TabOf(quest) == index).OrderByDescending(quest => quest.order);
        // The items are built anew, so they show the progress as it stands after a claim.
        quests.Refill(nearestFirst.Select(quest => new UIItemArenaQuest(quest)));
        list.ScrollTo(0);
    }

    private void ClaimAll()
    {
        // Read before claiming, because ClaimAll can raise the level and Confirm needs the earlier
        // one for comparison.
        var oldLevel = Season.GetCurrentPassLevel();
        var points = Season.ClaimAll();
        Refresh();
        NotifyPopup.Instance.Show(
            Localization.Get("arena_pass_point"), $"{Localization.Get("total_claimed_point")}: {points}",
            Localization.Get("ok"), () => Confirm(oldLevel), "", null);
        // Saved without waiting for the message to be answered.
        PlayerData.Instance.Save(checkCooldown: true, pushCloud: true);
    }

    private void Confirm(int oldLevel)
    {
        // Hiding raises ArenaUpdate, so the pass panel is already current when the level-up window
        // opens.
        Hide();
        NotifyPopup.Dismiss();
        var level = Season.GetCurrentPassLevel();
        // Going from level 4 to 6 shows level 6 with a change of 2.
        if (level > oldLevel)
            PopupArenaLevelUp.Instance.Show(level, level - oldLevel);
    }
}
