/*
 * Plays the tutorial from a new player's first screen and checks that it can be finished,
 * interrupted, lost or hurried without trapping the player. FollowTutorial plays on until a
 * condition holds, which brings a test to the exact step it is about; FinishTutorial plays to the
 * end. From there a test taps, kills the game or alters the running battle, then looks at the
 * phase in the player's record, the text keys on show and the hands in the tutorial layer. Kill is
 * used to see what was saved, since the tests go on with the same player afterwards.
 */
using Hatchvale.Game.Battle;
using Hatchvale.Game.Battle.Screen;
using Hatchvale.Game.Progression.Results;
using Hatchvale.Game.Progression.Teams;
using Hatchvale.Game.Progression.Tutorial;

namespace Hatchvale.Game.Tests.Progression.Tutorial;

public class TutorialTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_new_player_gets_from_the_language_to_the_gift_with_any_starter(int starter)
    {
        // Each starter gets a fixed seed, 1 to 3, so that a failing run can be repeated.
        using var game = TestGame.NewPlayer(seed: starter + 1);

        game.FinishTutorial(starter).Tap("back").Tap("back").WaitForScene(Const.SCENE_HOME).Wait(1);
        Assert.True(game.IsOpen<PopupLevelUp>());
        // The popup is still unclaimed when the game is killed, so the checks below read what had
        // been saved by then.
        game.Kill();

        var partner = Assert.Single(game.Player.OwnedMonsters);
        // The starters are three races apart, so choices 0, 1 and 2 give races 0, 3 and 6.
        Assert.Equal((3 * starter, 11, 1), (partner.raceId, partner.level, game.Player.GetHighestCampaign()));
        Assert.True(game.CloseWindows().CanTap("home_shop"));
    }

    [Fact]
    public void A_player_who_taps_as_a_touchpad_does_gets_through_the_tutorial()
    {
        using var game = TestGame.NewPlayer();
        game.TapsAtOnce = true;

        game.FinishTutorial();
    }

    [Fact]
    public void Each_coached_step_shows_its_own_words_and_one_hand_on_its_own_control_and_its_marks_go_with_it()
    {
        using var game = TestGame.NewPlayer();
        game.TapsAtOnce = true;
        game.FollowTutorial(() => game.Pointed?.Name == "select-arc");

        // The scene announcing itself twice must not stack a second coach behind the first.
        GlobalEventManager.Instance.SceneChanged.Raise(Const.SCENE_STORY);
        game.WaitUntil(() => game.Pointed?.Name == "select-arc").Tap("select-arc");

        game.WaitUntil(() => game.Pointed?.Name == "play", "the hand on play");
        // The new words must have replaced the old ones; a coach left behind would show itself by
        // tut_arc or by a second hand.
        Assert.True(game.ShowsKey("tut_chapter"));
        Assert.False(game.ShowsKey("tut_arc"));
        Assert.Single(Hands());

        game.Tap("play").WaitUntil(() => game.IsOpen<TeamSelectPopup>()).Wait(1);
        // Once the team window is open the lesson on play is over, so the hand and the sequence
        // that held it must both be gone.
        Assert.Empty(Hands());
        Assert.False(game.IsVisible(nameof(TutorialSequence)));
    }

    [Fact]
    public void A_player_who_quit_on_the_chapter_step_is_pointed_at_play_as_soon_as_the_story_returns_to_the_chapter()
    {
        using var game = TestGame.NewPlayer();
        game.TapsAtOnce = true;
        game.FollowTutorial(() => game.Pointed?.Name == "play").Kill();

        // The first run ended on the chapter step, so this one resumes there. The hand gets only a
        // second to appear, and the words of the earlier arc step must not come back.
        game.FollowTutorial(() => game.Scene == Const.SCENE_STORY);
        game.WaitUntil(() => game.Pointed?.Name == "play", "the hand on play", seconds: 1);
        Assert.False(game.ShowsKey("tut_arc"));
        game.Tap("play").WaitUntil(() => game.IsOpen<TeamSelectPopup>());
    }

    [Fact]
    public void A_hurried_click_on_the_next_coached_control_is_taken_as_soon_as_the_last_step_ends()
    {
        using var game = TestGame.NewPlayer();
        game.TapsAtOnce = true;
        // Stops on the step before the attack lesson and notes where the attack control lies,
        // since it is clicked by position before its own lesson has settled.
        game.FollowTutorial(() => game.ShowsKey("tut_bars") && game.Pointed?.Name == "player-panel");
        var attack = game.Find<Node>("attack").ScreenBounds.Center;

        // Coached as soon as the sequence starts, the words still keep clear of the panel at the top.
        var words = game.All<Label>().Single(label => Markup.Strip(label.Text) == Markup.Strip(Localization.Get("tut_bars")));
        Assert.True(words.ScreenBounds.Center.Y > Stage.Size.Y / 2);

        // The second click comes in the frame after the first, before the new step has had any time to settle.
        game.TapAt(Stage.Size / 2).TapAt(attack).Wait(0.5f);

        // Leaving SELECT_ACTION proves that the second click chose the move and was not swallowed
        // by the step that was just ending.
        Assert.NotEqual(BATTLE_PHASE.SELECT_ACTION, SingleBattleManager.Instance.phase);
        Assert.False(game.ShowsKey("tut_attack"));
    }

    [Fact]
    public void The_level_up_lesson_leaves_the_button_and_every_figure_on_the_screen_in_sight()
    {
        using var game = TestGame.NewPlayer();
        game.TapsAtOnce = true;
        game.FollowTutorial(() => game.ShowsKey("tut_level_up") && game.Pointed?.Name == "level_up").Wait(0.5f);

        // Markup is stripped from both texts so that formatting cannot spoil the match, and Single
        // fails if the words are on screen twice.
        var words = game.All<Label>().Single(label => Markup.Strip(label.Text) == Markup.Strip(Localization.Get("tut_level_up")));
        var bubble = words.Parent!;
        // Climbs from the label to the direct child of the sequence, so that the whole bubble is
        // measured and not just its text.
        while (bubble.Parent is not TutorialSequence)
            bubble = bubble.Parent!;
        // A digit in a label is what makes it a figure here. Labels inside the bubble are left
        // out, as it would be found covering itself.
        var hidden = game.All<Label>()
            .Where(label => label.Text.Any(char.IsDigit) && !label.IsWithin(bubble) && Covers(bubble.ScreenBounds, label.ScreenBounds))
            .Select(label => label.Text);
        Assert.Empty(hidden);
        Assert.False(Covers(bubble.ScreenBounds, game.Find<Node>("level_up").ScreenBounds));
    }

    /// <summary>
    /// Any overlap with an area counts, while edges that only touch do not.
    /// </summary>
    private static bool Covers(Rect a, Rect b) => a.Intersect(b).Size is { X: > 0, Y: > 0 };

    [Fact]
    public void The_small_i_on_the_pointed_move_explains_it_and_only_the_move_itself_plays_it()
    {
        using var game = TestGame.NewPlayer();
        game.FollowTutorial(() => game.ShowsKey("tut_attack") && game.Pointed?.Name == "attack");

        // The info control belongs to the attack control, so its tap must open the description
        // without also playing the move; the phase shows which of the two happened.
        game.Tap("attack/info").Wait(0.5f);
        Assert.True(game.IsVisible(nameof(SkillDescription)));
        Assert.Equal(BATTLE_PHASE.SELECT_ACTION, SingleBattleManager.Instance.phase);

        game.Tap("attack").Wait(0.5f);
        Assert.NotEqual(BATTLE_PHASE.SELECT_ACTION, SingleBattleManager.Instance.phase);
        Assert.False(game.ShowsKey("tut_attack"));
    }

    [Fact]
    public void Killing_the_game_in_any_phase_neither_traps_the_player_nor_pays_twice()
    {
        using var game = TestGame.NewPlayer();

        // Phases are visited in numeric order, and the condition uses >= because one may be over
        // before it is looked at. Each round kills the game twice, 1.5 seconds apart, so that it
        // is also interrupted while it is resuming.
        foreach (var phase in Enum.GetValues<TutorialPhase>().Where(phase => phase != TutorialPhase.Finished).OrderBy(phase => (int)phase))
            game.FollowTutorial(() => game.Player.tutPhase >= (int)phase).Kill().Wait(1.5f).Kill();
        game.FinishTutorial();
        var gems = game.Owned(ITEM.GEM);

        // One more kill and five seconds in the barn give a repeated reward or a second partner
        // the chance to appear before the counts are compared.
        game.Kill().CloseWindows().GoToBarn().Wait(5);
        Assert.Equal((1, gems), (game.Player.OwnedMonsters.Count(), game.Owned(ITEM.GEM)));
        Assert.False(game.IsVisible(nameof(TutorialSequence)));
    }

    [Fact]
    public void Losing_the_scripted_first_battle_moves_on_to_the_story_all_the_same()
    {
        using var game = TestGame.NewPlayer();
        // Exists is tested first so that the battle manager is only asked for its phase once there
        // is one.
        game.FollowTutorial(() => game.Scene == Const.SCENE_BATTLE && SingleBattleManager.Exists
            && SingleBattleManager.Instance.phase == BATTLE_PHASE.SELECT_ACTION);
        var bout = SingleBattleManager.Instance.context;
        // One hit point against a hundred times the enemy's normal maximum makes sure that the
        // player loses this battle.
        bout.player.hp = 1;
        bout.enemy.hp = 100 * bout.enemy.maxHp;

        game.FollowTutorial(() => SingleBattleManager.Exists && SingleBattleManager.Instance.phase == BATTLE_PHASE.BATTLE_END);
        Assert.Equal(0, bout.player.hp);
        game.FollowTutorial(() => game.Scene == Const.SCENE_HOME && game.ShowsKey("tut_story"));

        Assert.Equal((int)TutorialPhase.ToTheStory, game.Player.tutPhase);
        // The rest of the tutorial must still be playable after the defeat, starting from the
        // saved phase.
        game.Kill().FinishTutorial();
    }

    [Fact]
    public void Losing_the_first_chapter_leads_home_with_no_run_left_over()
    {
        // The condition is part of the initialiser, where game is not yet assigned, so it reads
        // the phase through PlayerData.Instance.
        using var game = TestGame.NewPlayer().FollowTutorial(() => PlayerData.Instance.tutPhase == (int)TutorialPhase.FirstChapter);
        game.FollowTutorial(() => game.CanTap("fight"));
        // With the partner at zero there is nobody to send, so loading the battle must end the run
        // and lead home.
        BattleReference.enc.player.teamHp[0] = 0;

        UIManager.Instance.LoadBattleScene();
        game.CloseWindows().WaitForScene(Const.SCENE_HOME).Wait(1);

        Assert.Equal(((int)TutorialPhase.Homecoming, -1), (game.Player.tutPhase, game.Player._mc));
        Assert.False(PopupManagerNol.Instance.hasPopupShowing);
        game.FinishTutorial();
    }

    [Fact]
    public void The_first_monster_that_can_evolve_at_fifteen_earns_one_lesson_and_its_stones()
    {
        using var game = TestGame.AtHome(player => player.Change(record => record.evolveTut = false));
        var levelUp = GlobalEventManager.Instance.levelUpMonster;

        // Race 2 at level 15 opens no dialogue, which shows that the level alone does not trigger
        // the lesson.
        levelUp.Raise(PlayerBuilder.Monster(2, level: 15));
        Assert.False(game.Wait(1).IsVisible("DialogManager"));

        // Two more monsters reach 15 back to back; 2 stones at the end, and not 4, show that a
        // single lesson came of it.
        levelUp.Raise(PlayerBuilder.Monster(27, level: 15));
        levelUp.Raise(PlayerBuilder.Monster(0, level: 15));
        game.FollowTutorial(() => game.Shows("To become Augurwood, Omenut needs two evolution stones: one Psychic and one Grass."));
        const string Offer = "I have one stone of each, Psychic and Grass, right here. I have always wanted to see Augurwood up close.";
        game.FollowTutorial(() => game.Shows(Offer));

        // The kill comes while the offer is still on screen, so both stones must already be saved
        // at that point.
        Assert.Equal(2, game.Kill().Player.GetItemsByType(ITEM.STONE).Sum(stone => stone.q));
    }

    [Fact]
    public void The_control_that_is_pointed_at_can_still_be_pressed_after_the_window_changes_shape()
    {
        using var game = TestGame.NewPlayer();
        game.FollowTutorial(() => game.ShowsKey("tut_story"));

        // The tap goes to bare coordinates read after the resize, so it only works if whatever the
        // coach lays over the screen has moved along with the button.
        Stage.Resize(2520, 1080);
        game.Wait(0.1f).TapAt(game.Find<Node>("story").ScreenBounds.Center);

        game.WaitForScene(Const.SCENE_STORY);
    }

    /// <summary>
    /// Destroyed hands and hands that point at nothing are filtered out, so the count covers only
    /// those the player is being shown.
    /// </summary>
    private static IEnumerable<TutorialController> Hands() =>
        Stage.Layer(Layers.Tutorial).Descendants().OfType<TutorialController>().Where(hand => hand is { IsDestroyed: false, IsPointing: true });
}
