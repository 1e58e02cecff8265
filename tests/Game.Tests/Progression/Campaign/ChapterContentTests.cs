/*
 * Checks the campaign's content tables against the rules that play depends on: the graph of nodes,
 * the rewards and the scenery. The first two tests take the chapters that Chapters reads and go
 * through the rows of a chapter's own files with CheckRows; the third goes through the scenery
 * table, whose row id doubles as the chapter id. ReachableFrom follows the links for the graph
 * rules. The spacing rule in the third test counts on node ids being list positions, which the
 * first test verifies.
 */
using Hatchvale.Game.Progression.Campaign.Content;
using Hatchvale.Game.Progression.Campaign.Scenery;
using Hatchvale.Game.Tests.Core.Tables;

namespace Hatchvale.Game.Tests.Progression.Campaign;

public class ChapterContentTests : TableContentTest
{
    private const float LeastNodeDistance = 240;

    /// <summary>
    /// Lazy, so enumerating it again reads the chapters again.
    /// </summary>
    private static IEnumerable<Chapter> Chapters => Enumerable.Range(0, Const.CAMPAIGN_NUMBER).Select(Chapter.Read);

    [Fact]
    public void Every_node_can_be_reached_and_leads_to_the_guarded_end() => Assert.All(Chapters, chapter =>
    {
        var fromStart = ReachableFrom(chapter, 0);
        CheckRows(Chapter.MapFile(chapter.Id), (row, id, require) =>
        {
            var node = chapter.Nodes[id];
            require(row.Int("node") == id, "nodes must be numbered in order");
            require(node.Links.All(link => link >= 0 && link < chapter.Nodes.Count && link != id), "links must lead to other nodes");
            require(fromStart.Contains(id), "the node must be reachable from the start");
            // A walk counts its own start as reached, so the end node passes although it has no
            // links.
            require(ReachableFrom(chapter, id).Contains(chapter.End.Id), "the end must be reachable from the node");
            require(id != 0 || !node.IsBattle, "the start must have no enemies");
            require(!node.IsEnd || node is { IsBattle: true, Links: [] }, "the end must have enemies and no links");
            // The > binds before the ==, so a battle node needs a non-empty team on each
            // difficulty and a quiet node an empty one on each.
            require(node.Teams.All(team => team.Length > 0 == node.IsBattle), "a battle needs enemies on every difficulty");
            require(node.Teams.All(team => team.Length <= PlayerData.TeamSize), "a team has at most three members");
            require(node.Teams.SelectMany(team => team).All(enemy => enemy.level is >= 1 and <= GameData.MaxMonsterLevel), "levels run from 1 to 40");
        });
    });

    [Fact]
    public void Every_node_pays_something_real_on_every_difficulty() => Assert.All(Chapters, chapter =>
    {
        var file = Chapter.RewardFile(chapter.Id);
        foreach (var rewards in Chapter.Difficulties.Select(difficulty => DataReader.ReadCampaignRewardData(file, difficulty)))
        {
            Assert.Equal(chapter.Nodes.Count, rewards.nodeReward.Length);
            Assert.InRange(rewards.energyPerStep, 1, GameData.GetMaxEnergy(level: 1));
            Assert.True(rewards is { goldPerStep: > 0, expPerStep: > 0, finishReward.Length: > 0, discoverReward.Length: > 0 }, file);
            // Node 0 is exempt because a run begins there.
            CheckRows(file, (_, node, require) => require(node == 0 || rewards.nodeReward[node].q > 0, "the node must hold an item"));
        }

        // The reader takes any word that it does not know for gold.
        CheckRows(file, (row, _, require) =>
        {
            // A cell like "a_gold#b_word" splits into two entries, whose second parts "gold" and
            // "word" are checked. Empty entries are dropped first, as they have no second part to
            // take.
            var entries = new[] { "reward", "reward1", "reward2", "finish_reward", "discover_reward" }.SelectMany(column => row[column].Split('#'));
            foreach (var token in entries.Where(entry => entry != "").Select(entry => entry.Split('_')[1]))
                require(token == "gold" || DataReader.ParseRewardType(token).t != ITEM.GOLD, $"\"{token}\" must be an item");
        });
    });

    [Fact]
    public void Every_chapter_has_a_name_and_scenery_with_room_for_its_nodes()
    {
        Assert.Equal(Const.CAMPAIGN_NUMBER, CSVReader.Read(MapScenery.File).Count);
        CheckRows(MapScenery.File, (_, id, require) =>
        {
            var (scenery, nodes) = (MapScenery.Read(id), Chapter.Read(id).Nodes);
            RequireText(require, Chapter.NameKey(id));
            string[] props = [.. scenery.TallProps, .. scenery.SmallProps, .. scenery.RareProps];
            require(props.All(prop => Art.Exists(scenery.Prop(prop).Name)), "props must exist");
            require(Art.Exists(MapScenery.Landmark(id).Name), "the landmark must exist");
            require(nodes.All(node => scenery.Bounds.Deflate(LeastNodeDistance).Contains(node.Position)), "every node must lie well inside the map");
            // Taking just the nodes before this one compares each pair once. A distance of exactly
            // 240 passes.
            require(
                nodes.All(node => nodes.Take(node.Id).All(other => Vector2.Distance(node.Position, other.Position) >= LeastNodeDistance)),
                "nodes must not crowd each other");
        });
    }

    private static HashSet<int> ReachableFrom(Chapter chapter, int start)
    {
        HashSet<int> reached = [];
        Visit(start);
        return reached;

        void Visit(int id)
        {
            // Add returns false for a node already seen, which ends the walk on a cycle. A link
            // outside the list yields null and no further links, so the walk survives it and the
            // row check can report it by name.
            if (reached.Add(id))
                Array.ForEach(chapter.Nodes.ElementAtOrDefault(id)?.Links ?? [], Visit);
        }
    }
}
