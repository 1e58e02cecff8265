/*
 * Checks that the animated playback ends where the rules do. Most of the work is in the first
 * test, which plays the moves through full bouts and compares panels with monsters whenever a
 * phase changes. The others look at single pieces: split damage numbers, model layout, the clock
 * after leaving, and the reuse of pooled effects. Bout, Battlefield and the animation manager are
 * global, so they are read after a bout has started.
 */
using Hatchvale.Game.Battle;
using Hatchvale.Game.Battle.Effects;
using Hatchvale.Game.Battle.Models;
using Hatchvale.Game.Battle.Playback;
using Hatchvale.Game.Battle.Screen;
using Hatchvale.Game.Battle.Script;

namespace Hatchvale.Game.Tests.Battle;

public class PlaybackTests
{
    private static SingleBattleManager Bout => SingleBattleManager.Instance;

    [Fact]
    public void After_every_playback_of_every_move_the_panels_equal_the_rules()
    {
        using var game = TestGame.AtHome();
        var species = GameData.AllSpecies.Select(each => each.id).ToList();
        HashSet<int> played = [];

        // Subscribed before the manager is, so that the next phase has not been computed yet when the panels are compared.
        GlobalEventManager.Instance.SceneChanged.Subscribe(null, _ => BattleEventManager.Instance.PhaseChanged.Subscribe(null, ComparePanels));
        BattleAnimationManager.isSpeedUp = true;
        foreach (var move in GameData.skill)
        {
            // The modulo spreads moves over the species and wraps around. With 20 species, move 25
            // gets index 5 and its opponent index (175 + 3) % 20 = 18.
            var player = PlayerBuilder.Monster(species[move.moveId % species.Count], 40);
            player.skillSet[0] = move.moveId;
            game.StartBout(player, PlayerBuilder.Monster(species[(move.moveId * 7 + 3) % species.Count], 30));
            BattleAnimationManager.Instance.StepStarted.Subscribe(null, NoteMove);
            // Repeats the decision until playback really shows the move, since a turn may pass
            // without it. If the bout ends first, the id stays out of the set and the check after
            // the loop reports it.
            while (!played.Contains(move.moveId) && Bout.result == BATTLE_RESULT.NONE)
            {
                FillMana(game);
                BattleEventManager.Instance.PlayerMakeDecision.Raise(move.moveId);
                game.WaitForChoice();
            }

            // A playback may move the model and change its speed, so both must be restored when
            // the bout leaves off.
            var user = Battlefield.Instance.ModelOf(isPlayer: true);
            Assert.True(Vector2.Distance(user.Home, user.Position) < 1 && user.Speed == 1, $"Move {move.moveId} leaves its user astray.");
        }

        Assert.Empty(GameData.skill.Select(move => move.moveId).Except(played));

        void NoteMove(BattleScriptEntry step)
        {
            if (step is { isPlayer: true, anim: StepKind.Skill })
                played.Add(step.skillId);
        }

        void ComparePanels(BATTLE_PHASE phase)
        {
            // Health, mana and statuses are compared within a turn, but at the end of the battle
            // just the health, against FinalHp.
            if (phase is BATTLE_PHASE.CALCULATE_TURNEND or BATTLE_PHASE.TURN_END)
            {
                AssertShown(game.Find<CombatantUI>("player-panel"), Bout.context.player);
                AssertShown(game.Find<CombatantUI>("enemy-panel"), Bout.context.enemy);
            }
            else if (phase == BATTLE_PHASE.BATTLE_END)
            {
                Assert.Equal(Bout.Battle.FinalHp, (game.Find<CombatantUI>("player-panel").hp, game.Find<CombatantUI>("enemy-panel").hp));
            }
        }
    }

    [Theory]
    [InlineData(true, false, "-34 -34 -32", 100)]
    [InlineData(false, false, "Miss! Miss! Miss!", 0)]
    [InlineData(true, true, "Evaded! Evaded! Evaded!", 0)]
    public void The_hits_of_a_move_add_up_to_its_outcome(bool hit, bool evade, string words, int lost)
    {
        using var game = InBout();
        var field = Battlefield.Instance;
        var numbers = new DamageNumbers(new DamageInfo { hit = hit, evade = evade, hpDeal = 100 }, field.ModelOf(true), field.ModelOf(false));
        // The shares add up to more than 1 on purpose: the last hit takes what remains, 100 - 34 -
        // 34 = 32, so rounding cannot lose or add damage.
        foreach (var share in (float[])[0.34f, 0.34f, 1])
            numbers.DealDamage(share);

        Assert.Equal(words, string.Join(' ', game.All<Label>().Where(label => label.IsWithin(field.Effects.Words)).Select(label => label.Text)));
        Assert.Equal(Bout.context.enemy.maxHp - lost, game.Find<CombatantUI>("enemy-panel").hp);
    }

    [Fact]
    public void No_species_has_its_numbers_on_its_face()
    {
        using var game = InBout();
        var models = GameData.AllSpecies
            .Select(species => new ModelController(TypicalMonster.Fighter(species.id, 1), BattleConst.enemyPos).AddTo(Battlefield.Instance)).ToList();
        models.ForEach(model => model.Active = true);
        // Lets some frames pass so that the models are posed before their points are measured.
        game.Wait(0.1f);

        Assert.All(models, model => Assert.True(Vector2.Distance(model.Overhead, model.PointOf(BODY_BONE.EYE)) > 100, model.Monster.name));
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_fast_playback_puts_the_clock_right()
    {
        using var game = InBout();
        game.Tap("attack").Tap("speed");
        // Makes sure that the clock is really fast before leaving, or the final check would prove
        // nothing.
        Assert.Equal(BattleAnimationManager.SpeedUpScale, Time.Scale);

        UIManager.Instance.LoadMenuScene(Const.SCENE_HOME);
        game.WaitForScene(Const.SCENE_HOME);
        Assert.Equal((1, false), (Time.Scale, BattleAnimationManager.isAnim));
    }

    [Fact]
    public void An_effect_that_is_returned_twice_is_handed_out_once_and_outlives_its_old_timer()
    {
        using var sandbox = new Sandbox();
        var pool = new EffectPool().AddTo(Stage.Root);
        var first = pool.GetEffect<Flare>().Init(Shapes.Disc, 10, Color.White, seconds: 1);
        first.Hide();
        first.Hide();

        var again = pool.GetEffect<Flare>().Init(Shapes.Disc, 10, Color.White, seconds: 5);
        Assert.Same(first, again);
        // Had the second Hide put the effect into the pool twice, this call would hand out the one
        // already in use.
        Assert.NotSame(first, pool.GetEffect<Flare>());
        // Two seconds outlast the first timer of 1 but not the new one of 5, so a leftover timer
        // would hide the effect here.
        sandbox.Advance(2);
        Assert.Equal((true, 1), (again.Active, again.Opacity));
    }

    private static TestGame InBout() =>
        TestGame.AtHome(player => player.AtLevel(2)).StartBout(PlayerBuilder.Monster(2, 30), PlayerBuilder.Monster(8, 30));

    /// <summary>
    /// Fills the mana in the rules and on the panel together, because ComparePanels would otherwise
    /// see them differ. The panel gets a change of maxMp whatever it holds, which relies on it
    /// stopping at the maximum.
    /// </summary>
    private static void FillMana(TestGame game)
    {
        var player = Bout.context.player;
        player.mp = player.maxMp;
        game.Find<CombatantUI>("player-panel").Change(hp: 0, mp: player.maxMp);
    }

    private static void AssertShown(CombatantUI panel, MonsterStats monster)
    {
        Assert.Equal((monster.name, monster.hp, monster.mp), (monster.name, panel.hp, panel.mp));
        // The panel's statuses are sorted and the monster's are not, so the monster is expected to
        // list them by type already.
        Assert.Equal(
            monster.status.Values.Select(status => (status.type, status.turnLeft, status.stack)),
            panel.Statuses.Select(status => (status.type, status.turnLeft, status.stack)).Order());
    }
}
