/*
 * Pins down the special rules that belong to single moves, identified by id. Duel gives the moves
 * the same plain stats, so a result other than a hit of 30 comes from the rule or from what the
 * test set up. A test prepares health and statuses, resolves actions with Act, calls EndTurn where
 * turn-end effects matter, and reads the monsters or the script steps. Draws not queued come out
 * as the highest possible.
 */
using static Hatchvale.Game.Tests.Battle.Duel;

namespace Hatchvale.Game.Tests.Battle;

public sealed class MoveRuleTests
{
    /// <summary>
    /// Ids index GameData.skill and select the rule, so they must stay in step with the move table.
    /// </summary>
    private const int SpearJab = 12, MagicBarrier = 77, MountainFall = 119, FireWall = 139, WallBreaker = 171, IceWall = 172;
    private const int LastSacrifice = 173, GlacialCrash = 174, JungleAmbush = 178, FirePunch = 180, EnzymeRain = 188, LightningBall = 194;

    // The user has 600 of its 1000 HP, and without a rule the move deals 30. A random debuff is FROSTBURN, a random buff CHARGED_UP.
    [Theory]
    [InlineData(12, "QUICK*2", "", 54, 0, "", "")]
    [InlineData(21, "ENCHANT*2", "", 39, 0, "ENCHANT*2", "")]
    [InlineData(29, "DIRE", "", 30, 0, "DIRE", "POISON")]
    [InlineData(29, "", "", 30, 0, "", "")]
    [InlineData(57, "", "", 30, 45, "", "")]
    [InlineData(61, "", "", 30, 45, "", "")]
    [InlineData(64, "", "", 30, 45, "", "")]
    [InlineData(78, "", "", 30, 90, "", "")]
    [InlineData(81, "POISON BURN SENSITIVE", "", 30, 0, "POISON", "")]
    [InlineData(94, "", "GUARD", 30, 0, "", "FROSTBURN")]
    [InlineData(95, "ENLIGHTEN*2", "GUARD*3", 30, 0, "ENLIGHTEN*2", "GUARD")]
    [InlineData(98, "FORTIFY ENCHANT", "", 30, 0, "FORTIFY ENCHANT", "BROKEN SENSITIVE")]
    [InlineData(102, "", "BLEED", 30, 0, "PUMP QUICK", "BLEED")]
    [InlineData(103, "", "BLEED", 40, 0, "", "BLEED")]
    [InlineData(115, "POISON BURN BLEED PARALYZED", "", 30, 45, "BURN", "")]
    [InlineData(119, "", "", 30, 0, "", "")]
    [InlineData(119, "FORTIFY", "", 15, 0, "", "")]
    [InlineData(119, "FORTIFY*3", "", 45, 0, "", "")]
    [InlineData(150, "POISON BURN MANA", "", 30, 70, "MANA", "")]
    [InlineData(151, "", "BURN HEAL DIRE*3", 45, 0, "", "BURN")]
    [InlineData(153, "FORTIFY*2", "", 42, 0, "FORTIFY*2", "")]
    [InlineData(155, "FORTIFY*2", "", 30, 0, "FORTIFY*2 PUMP*2", "")]
    [InlineData(156, "FORTIFY*2", "", 30, 0, "FORTIFY*2", "BROKEN*2")]
    [InlineData(158, "", "CURSED", 30, 0, "CHARGED_UP", "CURSED")]
    [InlineData(158, "", "", 30, 0, "", "")]
    [InlineData(159, "", "BURN HEAL DIRE*3", 30, 0, "HEAL DIRE", "BURN")]
    [InlineData(161, "", "", 30, 0, "CHARGED_UP", "")]
    [InlineData(162, "HEAL", "BURN GUARD*2", 30, 0, "HEAL CHARGED_UP", "BURN GUARD")]
    [InlineData(167, "", "HEAL DIRE*3", 30, 0, "DIRE", "HEAL DIRE*2")]
    [InlineData(167, "", "BURN", 30, 0, "", "BURN")]
    [InlineData(168, "", "POISON BURN HEAL", 130, 100, "", "HEAL")]
    [InlineData(173, "", "", 30, -500, "PUMP*6", "")]
    [InlineData(175, "", "", 30, 0, "PUMP ENLIGHTEN", "")]
    [InlineData(175, "DUMB", "", 30, 0, "DUMB PUMP", "")]
    [InlineData(176, "", "SILENCE", 30, 0, "", "SILENCE SENSITIVE DUMB")]
    [InlineData(177, "HAWKEYE*2", "", 45, 0, "HAWKEYE*2", "")]
    [InlineData(180, "BLAZING", "", 45, 0, "", "")]
    [InlineData(181, "QUICK*2", "", 42, 0, "QUICK*2", "")]
    [InlineData(186, "", "STICKY*3", 45, 30, "", "")]
    [InlineData(188, "", "", 30, -100, "", "")]
    [InlineData(189, "", "PARALYZED", 30, 0, "", "PARALYZED ELECTROCUTED")]
    [InlineData(190, "STICKY*8", "", 54, 0, "", "PARALYZED ELECTROCUTED")]
    [InlineData(190, "STICKY*9", "GUARD", 57, 0, "CHARGED_UP", "ELECTROCUTED")]
    [InlineData(201, "", "BLEED", 30, 0, "", "BLEED FROZEN")]
    public void A_move_follows_its_own_rule(int move, string ours, string theirs, int damage, int heal, string oursAfter, string theirsAfter)
    {
        using var duel = new Duel();
        // Starting at 600 of 1000 leaves room both ways: a heal of 100 is not cut off at the
        // maximum, and the 500 paid by move 173 does not kill.
        duel.Player.hp = 600;
        Give(duel.Player, ours);
        Give(duel.Enemy, theirs);

        // The enemy idles and EndTurn is not called, so poison or burn damage at the end of a turn
        // does not mix with the numbers of the move.
        duel.Act(move);

        Assert.Equal((damage, heal), (duel.EnemyLoss, duel.Player.hp - 600));
        // Statuses are compared as text in the order the monster holds them, so "QUICK PUMP" would
        // not match "PUMP QUICK".
        Assert.Equal((oursAfter, theirsAfter), (StatusesOf(duel.Player), StatusesOf(duel.Enemy)));
    }

    // The third draw is the break against a guard, or else the critical. A blocked hit deals 7.
    [Theory]
    [InlineData(GlacialCrash, "BLUNT*3", "FROZEN", Idle, 99, 49)]
    [InlineData(JungleAmbush, "", "SLOW", Idle, 49, 45)]
    [InlineData(JungleAmbush, "", "", Idle, 0, 30)]
    [InlineData(MountainFall, "FORTIFY*2", "", Defend, 49, 30)]
    [InlineData(MountainFall, "FORTIFY*2", "", Defend, 50, 7)]
    [InlineData(FirePunch, "BLAZING", "", Defend, 49, 45)]
    [InlineData(151, "", "HEAL DIRE", Defend, 0, 7)]
    [InlineData(168, "", "POISON", Defend, 0, 7)]
    [InlineData(186, "", "STICKY*3", Defend, 0, 7)]
    public void A_rule_changes_a_roll_or_is_stopped_by_a_block(int move, string ours, string theirs, int enemyMove, int draw, int damage)
    {
        using var duel = new Duel();
        Give(duel.Player, ours);
        Give(duel.Enemy, theirs);
        // Two draws of 0 come first so that the tested value lands on the third. For MountainFall
        // with two FORTIFY, 49 breaks the guard and the full 30 goes through, while 50 leaves it
        // blocked at 7.
        duel.Act(move, enemyMove, 0, 0, draw);
        Assert.Equal(damage, duel.EnemyLoss);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(182)]
    public void Fanning_a_burn_ages_it_by_two_ticks(int move)
    {
        using var duel = new Duel();
        Give(duel.Enemy, "BURN");
        duel.Act(move);
        duel.EndTurn();
        // A burn ticks for 100 plus 500 for each tick of age, so two added ticks give 1100. The
        // step carries that full amount, although it is more than the enemy's 1000 health.
        Assert.Contains(duel.Steps(), step => step is { status: STATUS.BURN, dmgInfo.hpDeal: -(100 + 2 * 500) });
    }

    [Theory]
    [InlineData(FireWall, ATTACK_TYPE.MELEE, "BURN")]
    [InlineData(IceWall, ATTACK_TYPE.MELEE, "FROZEN")]
    [InlineData(IceWall, ATTACK_TYPE.BEAM, "")]
    public void A_wall_punishes_melee_for_one_turn(int wall, ATTACK_TYPE delivery, string punishment)
    {
        using var duel = new Duel();
        duel.DefineWall(wall);
        duel.Define(Move, move => move with { attackType = delivery });
        duel.Act(wall, Move);
        Assert.Equal(punishment, StatusesOf(duel.Enemy));

        duel.EndTurn();
        // Clears whatever the wall inflicted, so that the empty list at the end proves that the
        // second melee hit, met by a plain Defend, was not punished.
        duel.Enemy.RemoveStatus(STATUS.BURN);
        duel.Enemy.RemoveStatus(STATUS.FROZEN);
        duel.Act(Defend, Move);
        Assert.Empty(duel.Enemy.status);
    }

    [Theory]
    [InlineData(MOVE_TYPE.ATTACK, DAMAGE_TYPE.MAGIC, 120, 120)]
    [InlineData(MOVE_TYPE.DEBUFF, DAMAGE_TYPE.MAGIC, 0, 120)]
    [InlineData(MOVE_TYPE.ATTACK, DAMAGE_TYPE.PHYSIC, -7, 0)]
    public void The_magic_barrier_shows_exactly_what_it_restores(MOVE_TYPE type, DAMAGE_TYPE damage, int hpGain, int mpGain)
    {
        using var duel = new Duel();
        duel.Player.hp = 600;
        duel.DefineWall(MagicBarrier);
        duel.Define(Move, move => move with { moveType = type, damageType = damage });

        duel.Act(MagicBarrier, Move);

        // The last step is the enemy's move, where a positive deal is a loss to the player. A
        // restored 120 therefore appears as -120 and a blocked hit as 7, hence the reversed signs
        // below.
        var shown = duel.Steps()[^1].dmgInfo;
        // The player starts with 100 mana, which is subtracted here as the 600 health is.
        Assert.Equal((hpGain, mpGain), (duel.Player.hp - 600, duel.Player.mp - 100));
        Assert.Equal((hpGain, mpGain), (-shown.hpDeal, -shown.mpDeal));
    }

    [Theory]
    [InlineData(SpearJab, Idle, 54)]
    [InlineData(WallBreaker, Defend, 45)]
    public void The_rule_of_a_missed_move_acts_on_the_next_attack(int missed, int enemyMove, int damage)
    {
        using var duel = new Duel();
        // Accuracy 0 together with the highest draws makes the move miss for sure.
        duel.Define(missed, move => move with { accuracy = 0, cooldown = 4 });
        duel.Define(Attack, move => move with { breakChance = 100 });
        Give(duel.Player, "QUICK*2");
        duel.Act(missed);
        // Attack is not put into slot 0, so the missed move and its cooldown stay there to be
        // read. Without an EndTurn in between, the count is still the full 4, while the damage
        // shows the rule at work: 54 with QUICK*2, and 45 through a guard that a breakChance of
        // 100 opens.
        duel.Act(Attack, enemyMove);
        Assert.Equal((damage, 4), (duel.EnemyLoss, duel.Player.skillCd[0]));
    }

    [Fact]
    public void Spear_jab_cools_down_sooner_when_quick()
    {
        using var duel = new Duel();
        duel.Define(SpearJab, move => move with { cooldown = 4 });
        Give(duel.Player, "QUICK*2");
        duel.Act(SpearJab);
        // With two stacks of QUICK a hit brings the cooldown of 4 down to 1, whereas the miss in
        // the test above leaves it at 4.
        Assert.Equal(1, duel.Player.skillCd[0]);
    }

    [Fact]
    public void Last_sacrifice_does_nothing_at_half_health()
    {
        using var duel = new Duel();
        // Exactly half of 1000, the boundary at which the rule must not fire. At 600 the same move
        // costs 500 health and gives PUMP*6.
        duel.Player.hp = 500;
        duel.Act(LastSacrifice);
        Assert.Equal((500, ""), (duel.Player.hp, StatusesOf(duel.Player)));
    }

    [Fact]
    public void Enzyme_rain_that_fells_its_user_still_wounds_the_survivor()
    {
        using var duel = new Duel();
        // The move costs its user 100 health, which is all it has here. The drain effect must not
        // bring it back, and the hit of 30 must still count, leaving the enemy at 970.
        duel.Player.hp = 100;
        duel.Define(EnzymeRain, move => move with { effects = DataReader.ParseMoveEffectData("drainHp_self_100") });
        duel.Act(EnzymeRain);
        Assert.Equal((BATTLE_RESULT.LOSE, (0, 1000 - Hit)), (duel.Battle.Result, duel.Battle.FinalHp));
    }

    [Fact]
    public void Lightning_ball_waits_for_a_later_action_begun_charged_up()
    {
        using var duel = new Duel();
        duel.Act(LightningBall);
        duel.Act(Attack);
        Assert.Empty(duel.Enemy.status);

        // The move was used two actions ago and is not used again. Its effect has to wait until an
        // attack starts with CHARGED_UP already held, which the first Attack did not.
        Give(duel.Player, "CHARGED_UP");
        duel.Act(Attack);
        Assert.Equal("ELECTROCUTED", StatusesOf(duel.Enemy));
    }
}
