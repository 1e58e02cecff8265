/*
 * Drives the battle screen by taps and checks that what it shows agrees with the fight behind it.
 * A test starts a bout, often through InBout, acts on named controls, waits, then reads the screen
 * together with the singletons: Bout for the running fight, BattleReference and CampaignManager
 * for what it leaves behind. Because that state is global, a test builds its own game and disposes
 * it at the end.
 */
using Hatchvale.Engine.Input;
using Hatchvale.Game.Battle;
using Hatchvale.Game.Battle.Playback;
using Hatchvale.Game.Battle.Screen;
using Hatchvale.Game.Progression.Campaign;

namespace Hatchvale.Game.Tests.Battle;

public class BattleScreenTests
{
    private const int BlastFurnace = 22;

    private static SingleBattleManager Bout => SingleBattleManager.Instance;

    [Theory]
    [InlineData(30, 15, BATTLE_RESULT.WIN)]
    [InlineData(10, 30, BATTLE_RESULT.LOSE)]
    public void A_bout_is_fought_out_by_taps_and_leaves_its_wounds_with_the_teams(int level, int enemyLevel, BATTLE_RESULT expected)
    {
        using var game = TestGame.AtHome().StartBout(PlayerBuilder.Monster(1, level), PlayerBuilder.Monster(13, enemyLevel)).FightOut();

        var (own, other) = (BattleReference.enc.player.teamHp[0], BattleReference.enc.enemy.teamHp[0]);
        Assert.Equal(expected, Bout.result);
        // A WIN needs (true, false) and a LOSE (false, true), so exactly one side may have health
        // left.
        Assert.Equal((expected == BATTLE_RESULT.WIN, expected == BATTLE_RESULT.LOSE), (own > 0, other > 0));
        Assert.Equal((game.Find<Bar>("player-panel/hp").Value, game.Find<Bar>("enemy-panel/hp").Value), (own, other));
        Assert.Equal(DEX_STATE.SEEN, game.Player.sortedDex[13].state);
    }

    [Theory]
    [InlineData("defend")]
    [InlineData("move-0")]
    public void A_move_that_is_cooling_down_shows_its_turns_and_is_refused(string button)
    {
        using var game = InBout().PlayTurn(button).Tap(button);

        var left = button == "defend" ? Bout.context.player.defendCd : Bout.context.player.skillCd[0];
        // The leading space makes the whole number match: with 2 turns left, a text ending in 12
        // would fail.
        Assert.EndsWith($" {left}", game.TextOf(button));
        Assert.True(game.ShowsKey("btl_cooldown"));
        // The first tap used up turn 1. Still choosing in turn 2 shows that the refused tap did
        // not start another turn.
        Assert.Equal((BATTLE_PHASE.SELECT_ACTION, "Turn 2"), (Bout.phase, game.TextOf("turn")));
    }

    [Fact]
    public void Every_move_in_the_tray_shows_its_whole_name_on_one_line_at_one_size()
    {
        using var game = TestGame.AtHome(player => player.AtLevel(30)).Resize(1280, 720);
        var monster = PlayerBuilder.Monster(2, 40);
        monster.skillSet[0] = BlastFurnace;
        game.StartBout(monster, PlayerBuilder.Monster(5, 30));

        var names = game.All<SkillButton>().Where(button => button.Name?.StartsWith("move-", StringComparison.Ordinal) == true)
            .Select(button => (Name: button.Name!, Size: FirstLabelUnder(button).TextSize)).ToList();
        // The shortest label stands for one line, which would prove nothing if all the names
        // wrapped alike. The last assertion therefore ties that height to the text size: for a
        // size of 20, 10 to 30 passes and two lines of 20 fail.
        var oneLine = names.Min(name => name.Size.Y);
        Assert.Equal(6, names.Count);
        Assert.All(names, name => Assert.True(name.Size.Y <= oneLine + 1, $"{name.Name} is drawn {name.Size.Y} high, one line is {oneLine}"));
        Assert.Equal(TextStyles.Amount.Size, oneLine, tolerance: TextStyles.Amount.Size * 0.5f);
    }

    private static Label FirstLabelUnder(Node node) => Descendants(node).OfType<Label>().First();

    /// <summary>
    /// Walks depth first, with a child ahead of its own descendants and the starting node left out,
    /// so First in FirstLabelUnder gives the topmost label in tree order and throws if there is
    /// none.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(child => Descendants(child).Prepend(child));

    [Fact]
    public void A_move_that_costs_too_much_mana_is_refused()
    {
        using var game = InBout();
        Bout.context.player.mp = 0;
        game.PlayTurn().Tap("move-0");

        Assert.True(game.ShowsKey("btl_mana"));
        Assert.Equal(BATTLE_PHASE.SELECT_ACTION, Bout.phase);
    }

    [Fact]
    public void A_double_tap_plays_one_turn()
    {
        using var game = InBout();
        var decisions = 0;
        // Counts decisions rather than turns, so a second one raised by the same double tap would
        // show even if the bout ignored it. WaitForChoice gives it the time to arrive.
        BattleEventManager.Instance.PlayerMakeDecision.Subscribe(null, _ => decisions++);
        game.DoubleTap("attack").WaitForChoice();
        Assert.Equal(1, decisions);
    }

    [Fact]
    public void Speeding_up_shortens_a_turn_by_a_third_and_only_the_playback()
    {
        // Real time is compared, because game time runs faster with the scale. At a scale of 1.5,
        // a turn of 6 seconds would have to take 4, give or take 0.2.
        Assert.Equal(SecondsOfATurn(fast: false) / BattleAnimationManager.SpeedUpScale, SecondsOfATurn(fast: true), tolerance: 0.2);

        static double SecondsOfATurn(bool fast)
        {
            using var game = InBout();
            if (fast)
                game.Tap("speed");
            game.Tap("attack");
            var start = Time.RealElapsed;
            game.WaitForChoice();
            // By the time a choice is offered the clock must be back at normal speed, even in the
            // fast run.
            Assert.Equal(1, Time.Scale);
            return Time.RealElapsed - start;
        }
    }

    [Theory]
    [InlineData("enemy-panel/elements")]
    [InlineData("enemy-panel/element-hint")]
    public void A_beginner_gets_four_slots_and_hints_but_no_escape_or_speed_up(string matchups)
    {
        using var game = TestGame.AtHome().StartBout(PlayerBuilder.Monster(0), PlayerBuilder.Monster(3), BATTLE_TYPE.CAMPAIGN);
        // The fourth slot is there but holds no move, while a fifth is not shown at all.
        Assert.Equal(Localization.Get("not_learn"), game.TextOf("move-3"));
        Assert.DoesNotContain((string[])["move-4", "escape", "speed"], game.IsVisible);
        Assert.True(game.IsVisible("element-hint"));

        game.Tap(matchups);
        Assert.False(game.IsVisible("element-hint"));
        Assert.True(game.IsVisible("btl_weak_to/GRASS") && game.IsVisible("btl_resists/FIRE"));
    }

    [Theory]
    [InlineData("attack/info", nameof(SkillDescription), "Accuracy", false)]
    [InlineData("attack/info", nameof(SkillDescription), "Accuracy", true)]
    [InlineData("defend/info", nameof(SkillDescription), "Power -- Accuracy --", true)]
    [InlineData("enemy-panel/elements", nameof(TypeInteractionBoard), "Weak to", true)]
    [InlineData("status-PUMP", nameof(StatusDescription), "Lv 2", true)]
    public void An_explanation_closes_on_a_press_in_any_frame(string control, string panel, string text, bool tapsAtOnce)
    {
        using var game = InBout();
        game.TapsAtOnce = tapsAtOnce;
        // Added twice so that the status reaches two stacks, which the status-PUMP case expects to
        // read as "Lv 2".
        Bout.context.player.TryAddStatus(STATUS.PUMP);
        Bout.context.player.TryAddStatus(STATUS.PUMP);
        game.PlayTurn().Tap(control);
        Assert.Contains(text, game.TextOf(panel));

        // With the game's clock stopped, no frame has a fixed step.
        Time.Scale = 0;
        game.TapAt(Stage.Size / 2 - new Vector2(0, 300));
        Assert.False(game.IsVisible(panel));
    }

    [Fact]
    public void A_tap_within_one_frame_does_not_close_the_explanation_that_it_opens()
    {
        using var game = InBout().Wait(1);
        // No Wait separates press from release, so both fall between two frames. The press that
        // opens the panel must not also count as the press that closes it.
        Pointer.Move(game.Find<Node>("attack/info").ScreenBounds.Center);
        Pointer.Press();
        Pointer.Release();
        Assert.True(game.Wait(0.1f).IsVisible(nameof(SkillDescription)));
    }

    [Theory]
    [InlineData(BATTLE_TYPE.CAMPAIGN)]
    [InlineData(BATTLE_TYPE.CHALLENGE)]
    public void Running_away_gives_the_monster_up_only_after_a_yes(BATTLE_TYPE type)
    {
        // Declines once with "No" and once by closing the question. The wait leaves time for a
        // wrong surrender to take effect before the team is checked.
        using var game = InBout(type).Tap("escape").TapText("No").Tap("escape").Tap("close").Wait(1);
        Assert.True(BattleReference.CheckTeamSurvive(BattleReference.enc.player));

        game.Tap("escape").TapText("Yes").WaitFor("curtain");
        Assert.Equal([0], BattleReference.enc.player.teamHp);
        // Compares two truths: a campaign must record LOSE, and a challenge must not have LOSE
        // there.
        Assert.Equal(type == BATTLE_TYPE.CAMPAIGN, CampaignManager.battleResult == BATTLE_RESULT.LOSE);
    }

    /// <summary>
    /// Starts a bout for a player past the beginner stage, with a known move in slot 0 and an
    /// opponent whose skill slots are zeroed. Both skill sets are changed before StartBout receives
    /// the monsters.
    /// </summary>
    private static TestGame InBout(BATTLE_TYPE type = BATTLE_TYPE.TUTORIAL)
    {
        var game = TestGame.AtHome(player => player.AtLevel(5).WithChaptersCleared(1));
        var (monster, sparringPartner) = (PlayerBuilder.Monster(2, 30), PlayerBuilder.Monster(5, 30));
        monster.skillSet[0] = BlastFurnace;
        Array.Clear(sparringPartner.skillSet);
        return game.StartBout(monster, sparringPartner, type);
    }
}
