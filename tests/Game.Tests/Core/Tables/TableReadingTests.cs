/*
 * Pins how table text becomes rows, cells and typed values, and what happens to malformed input.
 * Most tests pass short strings straight to CSVReader or DataReader; the chapter test writes a
 * real file into a sandbox folder. Two policies sit side by side: unknown words fall back to a
 * default, while a wrong shape or number raises an error.
 */
using Hatchvale.Game.Progression.Campaign;

namespace Hatchvale.Game.Tests.Core.Tables;

public sealed class TableReadingTests
{
    [Fact]
    public void Rows_are_split_unquoted_and_skipped_by_their_first_cell()
    {
        // The repeated header b resolves to its last column, hence "y", and the surplus cell is
        // ignored. The line with an empty first cell and the blank line yield no row, and the
        // short last row simply lacks b.
        var rows = CSVReader.Parse("t.csv", "id;a;b;b\r\n1;\"12\";x;y;extra\r\n;skipped\r\n\r\n2; 1.5 \r\n");

        Assert.Equal(2, rows.Count);
        Assert.Equal((12, "y"), (rows[0].Int("a"), rows[0]["b"]));
        Assert.Equal((1.5f, false), (rows[1].Float("a"), rows[1].Has("b")));
        Assert.Empty(CSVReader.Read("tables/no-such-table.csv"));
    }

    [Theory]
    [InlineData("1")]
    [InlineData("1;5gold")]
    [InlineData("1;1.5_gold")]
    [InlineData("1;32768_gold")]
    public void A_malformed_cell_names_its_file_line_and_column(string line)
    {
        var row = CSVReader.Parse("floors.csv", $"id;reward\n0;1_gem\n\n{line}")[1];
        var error = Assert.Throws<TableException>(() => row.Cell("reward", DataReader.ParseRewardData));
        Assert.StartsWith("floors.csv, line 4", error.Message);
        Assert.Contains("\"reward\"", error.Message);
    }

    [Fact]
    public void Reward_text_lists_items_and_an_unknown_token_is_gold()
    {
        // Empty stretches between # signs are skipped and a third part such as "ignored" has no
        // effect. The token st-normal is not recognised, so it becomes gold and keeps its count of
        // -7.
        var items = DataReader.ParseRewardData("#5_gem#3_st-fire_ignored##2_egg-leg#1_banana#-7_st-normal#");

        Assert.Equal([(ITEM.GEM, 5), (ITEM.STONE, 3), (ITEM.EGG, 2), (ITEM.FRUIT, 1), (ITEM.GOLD, -7)], items.Select(item => (item.t, item.q)));
        Assert.Equal((ELEMENT.FIRE, EGG_TYPE.LEGENDARY, FRUIT.BANANA), (items[1].st, items[2].et, items[3].ft));
    }

    [Fact]
    public void Tokens_match_exactly_or_fall_back()
    {
        // Matching is case-sensitive, and "6" is not taken as an enum number as Enum.Parse would
        // do.
        Assert.Equal([ELEMENT.FIRE, ELEMENT.NORMAL, ELEMENT.NORMAL], new[] { "FIRE", "fire", "6" }.Select(DataReader.ParseElement));
        Assert.Equal(DAMAGE_TYPE.TRUE, DataReader.ParseDamageType("Physic"));
        // An unknown status gives null and an unknown target gives ALL, but an entry with two
        // parts instead of three throws.
        var effects = DataReader.ParseMoveEffectData("burn_opp_30@blaze_self_100@dumb_them_5@sober_self_1");
        Assert.Equal([STATUS.BURN, STATUS.BLAZING, STATUS.DUMB, null], effects.Select(row => row.Status));
        Assert.Equal([MOVE_TARGET.ENEMY, MOVE_TARGET.SELF, MOVE_TARGET.ALL, MOVE_TARGET.SELF], effects.Select(row => row.target));
        Assert.Throws<FormatException>(() => DataReader.ParseMoveEffectData("burn_30"));
    }

    [Fact]
    public void A_chapter_gives_the_row_and_the_node_column_of_its_difficulty()
    {
        using var sandbox = new Sandbox();
        var file = Path.Combine(sandbox.Folder, "chapter.csv");
        File.WriteAllText(file, """
            node;energy;gold;exp;finish_reward;discover_reward;reward;reward1
            0;1;10;2;1_gem;2_gem;;
            1;3;30;6;5_gem#1_egg-com;9_cell;4_gold;8_cell#1_gem
            """);

        // NORMAL picks the second row for the step values and the reward1 column for the nodes.
        // That column is read down the rows: the blank cell becomes 0 gold, and only the first
        // item of "8_cell#1_gem" is kept. HARD has neither a row nor a column here, so it throws.
        var normal = DataReader.ReadCampaignRewardData(file, DIFFICULTY.NORMAL);

        Assert.Equal((3, 30, 6), (normal.energyPerStep, normal.goldPerStep, normal.expPerStep));
        Assert.Equal((2, 9), (normal.finishReward.Length, normal.discoverReward[0].q));
        Assert.Equal([(ITEM.GOLD, 0), (ITEM.CELL, 8)], normal.nodeReward.Select(item => (item.t, item.q)));
        Assert.Throws<TableException>(() => DataReader.ReadCampaignRewardData(file, DIFFICULTY.HARD));
    }
}
