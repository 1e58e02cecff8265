/*
 * Plays the campaign map through taps, drags and waits, and compares the run, the saved player and
 * the energy before and after. AtHome sets up a player with a strong and a weak monster,
 * StartChapter enters a chapter with one of them, and WalkOn takes steps along it. Tests that
 * restart the game come back through Resume and look at the new run, since Run and Energy ask the
 * managers anew at each use.
 */
using Hatchvale.Engine.Input;
using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Campaign.Map;
using Hatchvale.Game.Progression.Campaign.Scenery;
using Hatchvale.Game.Progression.Energy;

namespace Hatchvale.Game.Tests.Progression.Campaign;

public class CampaignMapTests
{
    /// <summary>
    /// Positions of the two monsters that AtHome adds: level 40 comes first, level 10 second.
    /// </summary>
    private const int Champion = 0;
    private const int Hatchling = 1;

    private static ChapterRun Run => CampaignManager.Instance.Run;

    private static int Energy => EnergyManager.Instance.energy;

    /// <summary>
    /// Cells may come from nodes, from the finish and from discoveries, so all three lists are
    /// summed before the walk, and the player must own exactly that sum afterwards.
    /// </summary>
    [Fact]
    public void Winning_a_chapter_pays_all_of_it_and_opens_the_next_chapter_and_difficulty()
    {
        using var game = AtHome().StartChapter(0, Champion);
        var rewards = Run.Rewards;
        var cells = rewards.nodeReward.Concat(rewards.finishReward).Concat(rewards.discoverReward)
            .Where(item => item.t == ITEM.CELL).Sum(item => item.q);

        game.WalkOn().WaitForScene(Const.SCENE_STORY).Wait(1);

        Assert.Equal((cells, 1, CampaignManager.NoChapter), (game.Owned(ITEM.CELL), game.Player._hc, game.Player._mc));
        // The screen now shows the newly opened chapter, which can be played but not yet on the
        // next difficulty. That one has opened for the chapter just won, hence the step back to
        // it.
        Assert.True(game.CanTap("play") && !game.CanTap("difficulty-1"));
        game.Tap("previous").Tap("difficulty-1").Tap("play").PickTeam(Champion).WaitForScene(Const.SCENE_CAMPAIGN);
        Assert.Equal((0, DIFFICULTY.NORMAL), (game.Player._mc, game.Player._dc));
    }

    [Fact]
    public void A_run_resumes_where_it_stood_with_its_wounds_and_a_battle_cut_short_keeps_only_its_cost()
    {
        using var game = AtHome().StartChapter(0, Hatchling).WalkOn(steps: 3).Wait(1);
        var (node, hp, energy) = (Run.Current, game.Player.trainerInfo.teamHp[0], Energy);
        // Without a wound the comparison after the restart would also hold for a team that was
        // simply healed.
        Assert.True(hp < GameData.GetMonsterStats(game.Player.trainerInfo.team[0]).maxHp);

        Resume(game.Tap("back").WaitForScene(Const.SCENE_HOME).Restart());
        Assert.Equal((node.Id, hp, energy), (Run.Current.Id, game.Player.trainerInfo.teamHp[0], Energy));

        var before = game.WalkOn(steps: 1).Player.GetCampaignDataByID(0, DIFFICULTY.EASY)?.currentNode;
        Resume(game.Tap($"node-{Explorer.NextStep(Run).Id}").WaitForScene(Const.SCENE_BATTLE).Kill());
        // One point went on the completed step and one on entering the battle, so 2 are gone. The
        // battle was cut off by the kill, so the run still stands on the node before it.
        Assert.Equal((before, energy - 2), (Run.Current.Id, Energy));
    }

    /// <summary>
    /// The weak monster is sent to chapter 25, where it loses. The run must stay on the node before
    /// the battle, with no energy taken for the refused step, and the marker must be back there
    /// too.
    /// </summary>
    [Fact]
    public void A_beaten_team_walks_back_and_goes_no_further_until_it_is_revived()
    {
        using var game = AtHome(chapters: 25).StartChapter(25, Hatchling).FightNextBattle();
        var (stoodOn, battle, energy) = (Run.Current, Explorer.NextStep(Run), Energy);

        game.Tap("retreat").Tap("PopupRevive/close").Tap($"node-{battle.Id}").Wait(1);
        Assert.True(game.ShowsKey("exhausted_des"));
        Assert.Equal((stoodOn, energy, false), (Run.Current, Energy, Run.IsDiscovered(battle)));
        Assert.Equal(stoodOn.Position.X, game.Find<Marker>("marker").Position.X, tolerance: 1);

        // Accepting the offer opens the revive window, and one advert is enough to let the team
        // enter the same battle.
        game.Tap("yes").Tap("revive-0/watch").WatchAdvert().Tap("PopupRevive/close").Tap($"node-{battle.Id}").WaitForScene(Const.SCENE_BATTLE);
    }

    /// <summary>
    /// Answering "no" leads to the barn and ends the run, while closing the question leaves the
    /// player on the map with chapter 0 still running.
    /// </summary>
    [Theory]
    [InlineData("no", Const.SCENE_MONSTER, CampaignManager.NoChapter)]
    [InlineData("NotifyPopup/close", Const.SCENE_CAMPAIGN, 0)]
    public void An_exhausted_team_leaves_for_the_barn_only_when_asked_to(string answer, string scene, int run)
    {
        using var game = AtHome().StartChapter(0, Champion);
        // Setting the only monster to 0 health exhausts the team without a battle.
        CampaignUI.Instance.ReviveMonster(0, hp: 0);

        game.Tap("node-1").Tap(answer).Wait(2);

        Assert.Equal((scene, run), (game.Scene, game.Player._mc));
    }

    [Fact]
    public void Quitting_ends_the_run_and_renews_the_revives_but_keeps_the_discoveries()
    {
        using var game = AtHome().StartChapter(0, Champion).WalkOn(steps: 2);
        var discovered = Run.DiscoveredPercent;
        // Marks a revive as used, so that the 0 at the end shows a reset and not a value that
        // never changed.
        game.Player._rsg[0] = 1;

        game.Tap("quit_run").Tap("yes").WaitForScene(Const.SCENE_STORY).Restart().CloseWindows().StartChapter(0, Hatchling);

        Assert.Equal((0, discovered, 0), (Run.Current.Id, Run.DiscoveredPercent, game.Player._rsg[0]));
    }

    /// <summary>
    /// The double tap makes sure that one step is taken once: with 1 point the energy falls to 0
    /// and no offer opens, and with 0 points it stays there and the offer does open.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_step_takes_the_last_point_of_energy_and_without_one_offers_more(int energy, bool isRefused)
    {
        using var game = TestGame.AtHome(player => player.WithEnergy(energy).WithMonster(0, 10)).StartChapter(0, 0);

        game.DoubleTap("node-1").Wait(0.3f);

        Assert.Equal((0, isRefused), (Energy, game.IsOpen<EnergyPopup>()));
    }

    [Fact]
    public void Neither_a_distant_node_nor_a_drag_nor_a_long_press_is_a_step()
    {
        using var game = AtHome().StartChapter(0, Champion);
        var energy = Energy;

        game.Tap("node-2");
        Assert.True(game.ShowsKey("map_too_far"));
        // The wait lets the first message fade. Tapping the node where the team stands must then
        // do nothing, not even repeat the message.
        game.Wait(1.5f).Tap("node-0");
        Assert.False(game.ShowsKey("map_too_far"));

        // Both gestures begin on a node that is within reach, so it is the movement, or the hold
        // of 1.2 seconds, that keeps them from being steps.
        game.Drag("node-1", new Vector2(-100, 0));
        Pointer.Move(game.Find<Node>("node-1").ScreenBounds.Center);
        Pointer.Press();
        game.Wait(1.2f);
        Pointer.Release();

        Assert.Equal(energy, Energy);
    }

    // A finger on the map holds the view still, so that a tap during a glide lands where the player saw the stone.
    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.4f)]
    public void A_tap_while_the_map_glides_lands_on_the_stone_under_the_finger(float held)
    {
        using var game = AtHome().StartChapter(0, Champion);
        var (camera, next, energy) = (game.Find<CameraController>("map"), Explorer.NextStep(Run), Energy);
        game.Scroll("map", 100);
        // The focus is sent 2000 units to the side away from the next node, so the map is moving
        // under the finger when it comes down.
        camera.FocusOnPosition(camera.Focus + new Vector2(next.Position.X < camera.Focus.X ? 2000 : -2000, 0));
        game.Wait(0.1f);
        Assert.True(camera.IsGliding);

        Pointer.Move(game.Find<MapNode>($"node-{next.Id}").ScreenBounds.Center);
        Pointer.Press();
        game.Wait(held);
        Pointer.Release();
        game.Wait(0.2f);

        // Spent energy proves that the tap reached the node, both after a short touch and after a
        // longer one.
        Assert.True(Energy < energy);
    }

    [Fact]
    public void The_camera_stays_on_the_painting_and_holds_still_in_a_window_wider_than_the_map()
    {
        using var game = AtHome().StartChapter(0, Champion);
        var (camera, bounds) = (game.Find<CameraController>("map"), MapScenery.Read(0).Bounds);

        // Zoomed in fully and dragged far past the corner, the view must stop where the painting
        // ends.
        game.Scroll("map", 100).Drag("map", new Vector2(-5000, -5000));
        Assert.Equal(CameraController.minOrtho, camera.OrthographicSize);
        Assert.True(Vector2.Distance(camera.View.End, bounds.End) < 1);

        Stage.Resize(3840, 1080);
        game.Scroll("map", -100);
        // Two frames are checked because a camera that corrects itself to and fro could be right
        // in one and wrong in the next.
        for (var frame = 0; frame < 2; frame++, game.Step())
            Assert.Equal(bounds.Corner.X, camera.View.Corner.X, tolerance: 1);
    }

    [Fact]
    public void From_every_node_of_every_map_the_ways_on_can_be_tapped_without_panning()
    {
        using var game = AtHome();
        for (var chapter = 0; chapter < Const.CAMPAIGN_NUMBER; chapter++)
        {
            CampaignManager.campaignId = chapter;
            SceneManager.Load(Const.SCENE_CAMPAIGN);
            game.Wait(0.1f);
            foreach (var node in Run.Chapter.Nodes)
            {
                // Reach moves the run without walking, Init rebuilds the map around the new node,
                // and the wait lets the view settle before the links are tested.
                Run.Reach(node);
                CampaignManager.Instance.map.Init();
                game.Wait(0.6f);
                Assert.All(node.Links, link => Assert.True(IsUnderItsMiddle(game.Find<MapNode>($"node-{link}")), $"chapter {chapter}, node {link}"));
            }
        }

        // A node counts as reachable when a pointer at its centre would hit it, so one that is off
        // the screen or covered fails.
        static bool IsUnderItsMiddle(Node node) => Pointer.TargetAt(node.ScreenBounds.Center) == node;
    }

    private static TestGame AtHome(int chapters = 0) =>
        TestGame.AtHome(player => player.AtLevel(30).WithChaptersCleared(chapters).WithMonster(2, level: 40).WithMonster(3, level: 10));

    /// <summary>
    /// Windows that open after a start would cover the button, so they are closed first. The story
    /// button then leads straight to the map, with no team to pick, because a run is still open.
    /// </summary>
    private static void Resume(TestGame game) => game.CloseWindows().Tap("story").WaitForScene(Const.SCENE_CAMPAIGN);
}
