using Hatchvale.Game.Arena.Season;

namespace Hatchvale.Game.Arena.Boards;

/// <summary>A row of the arena board, with the tier and the rank points of one season.</summary>
internal sealed class UIItemRankingPVP : RankingRow
{
    public UIItemRankingPVP(int rank, PublicProfile pp, int points) : base(rank, pp)
    {
        var tier = SeasonRankManager.Instance.GetCurrentRankTier(points) - 1;
        Fill(
            [Labels.Tag("pass_level_0", pp.pl), Labels.Tag($"tier_{tier}").Colored(SeasonRankManager.colors[tier])],
            Score(Icons.Tier(tier), PanelPowerup.Format(points)),
            ViewInfo());
    }
}
