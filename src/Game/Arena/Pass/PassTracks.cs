/*
 * Lays the pass out as one rung per level and scrolls to the level the player has reached. The
 * rungs are built once from ArenaPassRewards, and Refresh then pushes the saved claim states into
 * them. When the level has changed since the last scroll, Refresh also starts a slide that keeps
 * the ladder from being touched until it ends.
 */
using Hatchvale.Game.Arena.Season;

namespace Hatchvale.Game.Arena.Pass;

/// <summary>The pass's ladder: free rewards on the left, VIP rewards on the right, and the levels on a rail between them.</summary>
internal sealed class PassTracks : ScrollView
{
    private const float RailWidth = 80;
    private const float RowHeight = 120;
    private const float FocusSeconds = 3;
    private const int FirstLevelOutOfView = 3;

    /// <summary>
    /// Zip stops at the shorter track, so a level needs a reward on both tracks to get a rung.
    /// Index 0 becomes level 1.
    /// </summary>
    private readonly List<Rung> rungs =
        [.. ArenaPassRewards.Free().Zip(ArenaPassRewards.Vip()).Select((pair, index) => new Rung(index + 1, pair.First, pair.Second))];

    private int focused;

    public PassTracks() => this.Padded(Space.Tiny, Space.Tiny / 2).Add(new Column { rungs });

    public void Refresh(SeasonData season, int level)
    {
        // Both status arrays must have an entry for each rung, or the indexing throws.
        foreach (var (index, rung) in rungs.Index())
            rung.Show(season.freeRewardStatus[index], season.VIPRewardStatus[index]);
        if (level >= FirstLevelOutOfView && level != focused)
            FocusSelected(focused = level);
    }

    private void FocusSelected(int level)
    {
        // The layout has to be current before Size.Y is read below.
        Stage.LayOut();
        Interactable = false;
        // Centres the rung: for level 10 in a view 600 high, 9.5 * 120 - 300 scrolls to 840.
        var middle = (level - 0.5f) * RowHeight - Size.Y / 2;
        this.Animate(Offset, middle, FocusSeconds, offset => ScrollTo(offset), Ease.OutBack, nameof(FocusSelected)).Then(() => Interactable = true);
    }

    /// <summary>One level, with its reward on each track.</summary>
    private sealed class Rung : Row
    {
        private readonly UIItemBattlePassReward free, vip;
        private readonly Box rail = new Box(Color.White).Wide(Space.Small);
        private readonly Panel marker = new Panel(Surfaces.Chip(Palette.Gold)).Sized(IconSize.Medium);

        public Rung(int level, Item freeReward, Item vipReward)
        {
            (Name, Height) = ($"level-{level}", RowHeight);
            var gap = new Insets(0, Space.Tiny / 2);
            Add(
            [
                free = new UIItemBattlePassReward(freeReward, Palette.Mana.Bottom).Named("free").Spaced(gap).Grow(),
                new Node { rail, marker.Holding(Labels.Tag().Saying(level)) }.Wide(RailWidth),
                vip = new UIItemBattlePassReward(vipReward, Palette.Gold.Bottom).Named("vip").Spaced(gap).Grow(),
            ]);
        }

        public void Show(int freeStatus, int vipStatus)
        {
            // The free track alone decides whether the rail and marker light up.
            var isReached = freeStatus != RewardStatus.Locked;
            marker.Surface = Surfaces.Chip(isReached ? Palette.Gold : Palette.Card);
            rail.Tint = isReached ? Palette.Highlight : Palette.Panel.Top;
            free.Show(freeStatus);
            vip.Show(vipStatus);
        }
    }
}
