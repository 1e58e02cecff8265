/*
 * Tests ChapterRun, which holds one journey through a chapter, directly on a sandboxed record
 * without any windows. A run is built from the chapter id and difficulty plus what the record
 * holds, so the tests prepare the record first and construct the run afterwards. Reach then moves
 * the run on, and Finish closes it.
 */
using Hatchvale.Game.Monsters.Starters;
using Hatchvale.Game.Progression.Campaign;

namespace Hatchvale.Game.Tests.Progression.Campaign;

public class ChapterRunTests
{
    /// <summary>
    /// A quiet node pays the step's gold and experience once over on both visits. A battle pays
    /// five times as much at first and three times later: 10 gold per step would give 50, then 30.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 5, 3)]
    public void A_step_pays_every_time_and_its_item_only_the_first_time(bool isBattle, int firstFactor, int laterFactor)
    {
        using var sandbox = new RecordSandbox();
        var run = new ChapterRun(0, DIFFICULTY.EASY);
        // The start is skipped because a new run already stands on it.
        var node = run.Chapter.Nodes.Skip(1).First(each => each.IsBattle == isBattle);
        var (gold, exp) = (run.Rewards.goldPerStep, run.Rewards.expPerStep);

        Assert.Equal([gold * firstFactor, exp * firstFactor, run.Rewards.nodeReward[node.Id].q], run.GetNodeReward(node).Select(item => item.q));
        run.Reach(node);
        Assert.Equal([gold * laterFactor, exp * laterFactor], run.GetNodeReward(node).Select(item => item.q));
    }

    [Fact]
    public void A_replay_keeps_the_discoveries_and_can_still_earn_the_discovery_bonus_once()
    {
        using var sandbox = new RecordSandbox();
        sandbox.Player.WithChaptersCleared(3);

        var replay = new ChapterRun(0, DIFFICULTY.EASY);
        Assert.Equal((0, 83, null, null), (replay.Current.Id, replay.DiscoveredPercent, replay.FinishBonus, replay.DiscoveryBonus));
        Assert.Single(replay.Chapter.Nodes, replay.IsOnCurrentPath);

        // Nodes are reached in list order, not along links, which is enough to complete the
        // discovery.
        replay.Chapter.Nodes.ToList().ForEach(replay.Reach);
        Assert.NotNull(replay.DiscoveryBonus);

        replay.Finish();
        Assert.Null(new ChapterRun(0, DIFFICULTY.EASY).DiscoveryBonus);
        Assert.Equal(3, sandbox.Record._hc);
    }

    [Fact]
    public void A_saved_map_with_another_number_of_nodes_is_ignored()
    {
        using var sandbox = new RecordSandbox();
        sandbox.Record.SetMapContinue(0, DIFFICULTY.EASY);
        // Both nodes are marked and the second is current, so anything taken over from this save
        // would fail the checks below.
        var outdated = new CampaignMapData { isDiscovered = [true, true], onCurrentPath = [true, true], currentNode = 1 };
        sandbox.Record.SaveCampaignData(outdated, DIFFICULTY.EASY);

        var run = new ChapterRun(0, DIFFICULTY.EASY);

        Assert.Equal(0, run.Current.Id);
        Assert.Single(run.Chapter.Nodes, run.IsDiscovered);
    }

    [Fact]
    public void Any_lone_starter_explores_the_whole_first_chapter_on_a_new_players_energy()
    {
        using var sandbox = new RecordSandbox();
        // 200 runs per starter give a rare loss the chance to show.
        foreach (var starter in Starter.All.SelectMany(each => Enumerable.Repeat(each, 200)))
        {
            sandbox.Record.trainerInfo.team = [starter.Adopt()];
            // Must follow the change of team, so that the team's stats belong to the new starter.
            sandbox.Record.trainerInfo.InitTeamStat();
            var run = new ChapterRun(0, DIFFICULTY.EASY);
            for (var energy = GameData.GetMaxEnergy(level: 1); !run.Current.IsEnd; energy -= run.Rewards.energyPerStep)
            {
                var node = Explorer.NextStep(run);
                Assert.True(energy >= run.Rewards.energyPerStep);
                // Quiet nodes pass through here too, so an encounter without enemies has to count
                // as won.
                Assert.True(AutoBattle.Wins(run.EncounterAt(node), enemyMayDefend: false), $"{starter} lost on node {node.Id}");
                run.Reach(node);
            }

            Assert.Equal(100, run.DiscoveredPercent);
        }
    }
}
