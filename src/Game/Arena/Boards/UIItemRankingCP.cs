/*
 * Fills a combat-power row with level, VIP level and power, and ties its ban button to the power
 * board's path; the VIP tag is gold only while iv is true.
 */
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Arena.Boards;

/// <summary>A row of the combat-power board.</summary>
internal sealed class UIItemRankingCP : RankingRow
{
    public UIItemRankingCP(int rank, PublicProfile pp) : base(rank, pp) => Fill(
        [Labels.Tag("lv_0", pp.pl), Labels.Tag("board_vip_0", pp.vl).Colored(pp.iv ? Palette.Gold : Palette.Neutral)],
        Score(Icons.Ui("power"), PanelPowerup.Format(pp.cp)),
        Ban(RecordPaths.PowerBoard),
        ViewInfo());
}
