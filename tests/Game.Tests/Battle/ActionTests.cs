/*
 * Tests how a turn of battle is worked out from the two chosen moves, without a screen. A test
 * adjusts the fighters and redefines moves in a Duel, lets Act play the player's move against the
 * enemy's, with given draws where chance matters, and reads the outcome from the recorded steps
 * and the monsters' values.
 */
using Hatchvale.Game.Battle.Script;
using static Hatchvale.Game.Tests.Battle.Duel;

namespace Hatchvale.Game.Tests.Battle;

public sealed class ActionTests
{
    // The draws are accuracy, evasion, then the break against a guard or else the critical.
    [Theory]
    [InlineData(Idle, 79, 20, 93)]
    [InlineData(Idle, 80, 0, 0)]
    [InlineData(Idle, 79, 19, 140)]
    [InlineData(Defend, 79, 40, 23)]
    [InlineData(Defend, 79, 0, 93)]
    public void An_attack_hits_misses_crits_is_blocked_or_breaks_by_its_draws(int enemyMove, int accuracyDraw, int lastDraw, int damage)
    {
        using var duel = new Duel([ELEMENT.FIRE]);
        duel.Enemy.baseArmor = 50;
        duel.Define(Move, move => move with { elementType = ELEMENT.DRAGON, accuracy = 80, critChance = 20, breakChance = 40 });

        // A chance of n succeeds on draws below n: accuracy 80 hits on 79 and misses on 80, and
        // critChance 20 turns 93 into 140 on 19 but not on 20. Against Defend a last draw of 40
        // leaves only 23, while 0 breaks through for the full 93.
        duel.Act(Move, enemyMove, accuracyDraw, 0, lastDraw);

        var shown = duel.Steps().Single(step => step.isPlayer).dmgInfo;
        Assert.Equal((damage, damage, damage > 0), (duel.EnemyLoss, shown.hpDeal, shown.hit));
        Assert.Equal(damage > 0, shown.effective == EFFECTIVE_RATE.SUPER_EFFECTIVE);
    }

    [Theory]
    [InlineData(DAMAGE_TYPE.PHYSIC, 14)]
    [InlineData(DAMAGE_TYPE.MAGIC, 20)]
    [InlineData(DAMAGE_TYPE.TRUE, 25)]
    public void Each_damage_type_meets_its_own_defence(DAMAGE_TYPE type, int damage)
    {
        using var duel = new Duel();
        (duel.Enemy.baseArmor, duel.Enemy.baseResist) = (500, 200);
        duel.Define(Move, move => move with { damageType = type });
        // TRUE damage passes both defences and shows the bare 25, which armour 500 cuts to 14 and
        // resist 200 to 20. As the two defences differ, a mix-up would show.
        duel.Act(Move);
        Assert.Equal(damage, duel.EnemyLoss);
    }

    [Theory]
    [InlineData(110, 10, 1, true)]
    [InlineData(110, 11, 0, false)]
    [InlineData(100, 10, 0, true)]
    [InlineData(100, 10, 1, false)]
    public void The_faster_action_goes_first_and_a_coin_settles_a_tie(int playerSpeed, int enemyMoveSpeed, int coin, bool playerFirst)
    {
        using var duel = new Duel();
        duel.Player.baseSpeed = playerSpeed;
        duel.Define(Move, move => move with { speed = enemyMoveSpeed });
        // The move's speed comes before the monster's: at 11 the enemy leads although the player's
        // baseSpeed is 110. At 10 baseSpeed decides, so 110 leads even with a coin of 1. Only with
        // baseSpeed 100 does the coin matter, 0 for the player and 1 for the enemy.
        duel.Act(Idle, Move, coin);
        Assert.Equal([playerFirst, !playerFirst], duel.Steps().Select(step => step.isPlayer));
    }

    [Fact]
    public void A_move_is_paid_for_and_cools_down_while_mana_returns()
    {
        using var duel = new Duel();
        duel.Define(Move, move => move with { manaCost = 70, cooldown = 3 });

        duel.Act(Move, Defend);
        duel.EndTurn();
        // The player gets 40 mana back; the enemy, who defended, gets 60 and so rises above its
        // starting 100.
        Assert.Equal((100 - 70 + 40, 100 + 60), (duel.Player.mp, duel.Enemy.mp));
        duel.EndTurn();
        // A cooldown of 3 holds through two turn ends and is over at the third.
        Assert.False(duel.Player.IsReady(Move) || duel.Enemy.IsReady(Defend) || duel.Enemy.isDefending);
        duel.EndTurn();
        Assert.True(duel.Player.IsReady(Move) && duel.Enemy.IsReady(Defend));
    }

    [Fact]
    public void Too_little_mana_loses_the_action_and_costs_nothing()
    {
        using var duel = new Duel();
        duel.Define(Move, move => move with { manaCost = 101, cooldown = 3 });
        duel.Act(Move);
        Assert.Equal(["btl_try_use", "btl_not_mana"], duel.Steps().Where(step => step.isPlayer).Select(step => step.log));
        Assert.Equal((100, 0, 0), (duel.Player.mp, duel.Player.skillCd[0], duel.EnemyLoss));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9999)]
    [InlineData(Move)]
    [InlineData(Idle)]
    [InlineData(Defend)]
    public void A_move_that_is_unknown_unequipped_or_cooling_down_counts_as_the_basic_attack(int sent)
    {
        using var duel = new Duel();
        (duel.Enemy.skillCd[0], duel.Enemy.defendCd) = (1, 1);
        // With cooldowns of 1, Move and Defend are not ready for the enemy, so they are replaced
        // by Attack just as the unknown numbers are.
        duel.Battle.CalculateBattle(Idle, sent);
        Assert.Equal(Attack, duel.Steps().Single(step => !step.isPlayer).skillId);
    }

    [Theory]
    [InlineData(MOVE_TYPE.ATTACK, Idle, "BURN", "PUMP", 515, 85)]
    [InlineData(MOVE_TYPE.ATTACK, Defend, "", "", 500, 100)]
    [InlineData(MOVE_TYPE.DEBUFF, Idle, "BURN", "PUMP", 500, 100)]
    [InlineData(MOVE_TYPE.DEBUFF, Defend, "", "", 500, 100)]
    [InlineData(MOVE_TYPE.BUFF, Defend, "BURN", "PUMP", 500, 100)]
    public void Side_effects_follow_a_success_and_never_carry_over(MOVE_TYPE type, int enemyMove, string theirs, string ours, int hp, int enemyMp)
    {
        using var duel = new Duel();
        duel.Player.hp = 500;
        // Each entry gives an effect, a side and a percent chance. Only the first status for each
        // side, burn and pump, ever shows in the results. A BUFF brings them past a guard, but
        // drainHp and damageMp need an attack that lands.
        var effects = DataReader.ParseMoveEffectData("burn_opp_100@pump_self_100@sleep_opp_99@drainHp_self_100@damageMp_opp_100@sharp_self_100");
        duel.Define(Move, move => move with { moveType = type, effects = effects });

        duel.Act(Move, enemyMove);
        duel.Battle.FinishTurn();
        // This plain attack must not repeat the effects of the last move, which would shift the
        // 515 and 85 further.
        duel.Act(Attack);

        Assert.Equal((theirs, ours, hp, enemyMp), (StatusesOf(duel.Enemy), StatusesOf(duel.Player), duel.Player.hp, duel.Enemy.mp));
    }

    [Fact]
    public void A_finishing_blow_has_no_side_effects_and_ends_the_turn()
    {
        using var duel = new Duel();
        (duel.Player.hp, duel.Enemy.hp) = (500, Hit);
        duel.Define(Move, move => move with { effects = DataReader.ParseMoveEffectData("drainHp_self_100") });

        // The enemy has exactly Hit health left, so the blow kills. Its own Attack never runs, and
        // the player stays at 500 because the drain is skipped.
        duel.Act(Move, Attack);

        Assert.Equal([(true, StepKind.Skill), (false, StepKind.Die)], duel.Steps().Select(step => (step.isPlayer, step.anim)));
        Assert.Equal((BATTLE_RESULT.WIN, (500, 0)), (duel.Battle.Result, duel.Battle.FinalHp));
    }

    [Fact]
    public void Quests_hear_only_of_the_players_own_deeds()
    {
        using var duel = new Duel();
        List<string> heard = [];
        var events = GlobalEventManager.Instance;
        events.useMove.Subscribe(null, element => heard.Add($"{element}"));
        events.attackEnemy.Subscribe(null, outcome => heard.Add(outcome.hit ? "hit" : "miss"));
        events.getBuff.Subscribe(null, status => heard.Add($"+{status}"));
        events.castDebuff.Subscribe(null, status => heard.Add($"-{status}"));
        duel.Define(Move, move => move with { elementType = ELEMENT.ICE, effects = DataReader.ParseMoveEffectData("dire_self_100@blunt_opp_100") });
        duel.Define(Attack, move => move with { accuracy = 50 });

        // Both sides use the ICE move, yet it is heard once. The second action misses at accuracy
        // 50, which is still reported; the guarded third reports the move but no outcome or
        // status.
        duel.Act(Move, Move);
        duel.Act(Attack);
        duel.Act(Move, Defend);

        Assert.Equal(["ICE", "+DIRE", "-BLUNT", "hit", "NORMAL", "miss", "ICE"], heard);
    }
}
