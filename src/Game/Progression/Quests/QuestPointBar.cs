/*
 * Draws the day's points as a total and as a bar, with reward cells placed along it. Show takes
 * the points from before and after finished quests were paid, so that the gain can be animated.
 * Fill and milestone positions share one scale, on which the last threshold is the full length.
 */
namespace Hatchvale.Game.Progression.Quests;

/// <summary>The day's points, on a bar with a reward standing over each milestone.</summary>
internal sealed class QuestPointBar : Row
{
    private const float BarLength = 1400;
    private const float CellSize = 92;

    private readonly Label points = Labels.Title().Colored(Palette.Gold).Named("points");
    private readonly Bar bar = new(Palette.Gold, height: 32);
    private readonly Node track = new Node().Sized(BarLength, CellSize + Space.Huge);

    public QuestPointBar() : base(Space.Small) =>
        Add([Panels.Well().Wide(184).Holding(new Column { points, Labels.Note("quest_points") }), track.Holding(bar.Anchored(Anchor.BottomEdge))]);

    public void Show(DailyQuestSave day, int pointsBefore)
    {
        // The float cast keeps the divisions below from dropping their fractions. With no points
        // gained the duration is 0, so nothing animates.
        var (full, seconds) = ((float)DailyQuestSave.Thresholds[^1], day.point > pointsBefore ? 1 : 0);
        // Puts the bar at the old value first, to give the animated fill its starting point.
        bar.FillTo(pointsBefore / full);
        bar.FillTo(day.point / full, seconds);
        points.Count(pointsBefore, day.point, seconds);
        // If the last threshold were 100, the milestone for 50 would stand at 1400 * 50 / 100 =
        // 700.
        track.Add(day.reward.Zip(DailyQuestSave.Thresholds, day.claimReward).Select(milestone =>
            Milestone(milestone.First, milestone.Second, isClaimed: milestone.Third)
                .At(BarLength * milestone.Second / full, (CellSize + Space.Huge) / 2)));
    }

    private static Node Milestone(Item reward, int threshold, bool isClaimed) => new Column(Space.Tiny)
    {
        new Node
        {
            new UIItem(reward, CellSize) { Tint = isClaimed ? Palette.Faded : Color.White },
            Marks.Done().With(mark => mark.Active = isClaimed),
        },
        Panels.Chip(isClaimed ? Palette.Confirm : Palette.Card, Labels.Tag().Saying(threshold)),
    };
}
