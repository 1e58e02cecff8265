/*
 * Settles the day's quest points and milestones, then shows the result. Show must claim the quests
 * before the milestones, as the new points decide which milestones are reached, and both before
 * drawing, so that the bar and cards show the settled state.
 */
namespace Hatchvale.Game.Progression.Quests;

/// <summary>The day's quests under their point bar. Opening it puts finished quests' points on the bar and pays the milestones reached.</summary>
public sealed class QuestPopup : SingletonPopup<QuestPopup>
{
    private readonly QuestPointBar pointBar = new();
    private readonly Grid quests = new(columns: 2, Space.Small);

    public void Show()
    {
        var day = QuestManager.Instance.Today;
        // Copied before ClaimQuest changes the total, as the bar animates from this value.
        var pointsBefore = day.point;
        day.ClaimQuest();
        var milestones = day.ClaimReward();

        pointBar.Show(day, pointsBefore);
        // Complete but unclaimed quests come first, then unfinished ones, then claimed ones;
        // equals keep their order.
        quests.Refill(day.quest.OrderBy(quest => quest.claimed ? 2 : quest.complete ? 0 : 1).Select(quest => new QuestItemUI(quest)));
        Open();

        if (milestones.Count > 0)
        {
            GameManager.ReceiveReward(milestones, saveData: true);
            UIManager.Instance.ShowReward(milestones);
        }

        PlayerData.Instance.Save(checkCooldown: true, pushCloud: false);
    }

    protected override Node Build() => new Window("daily_quests", onClose: Hide)
    {
        new Column(Space.Small)
        {
            pointBar,
            Panels.Well().Padded(0).Grow().Holding(new ScrollView { quests }.Padded(Space.Small)),
        },
    }.Sized(1760, 1020);
}
