/*
 * Pins down the rules of statuses in short duels: which ones a monster takes on, what they change
 * and when they end. A test builds a Duel, hands out statuses with Give, may move the fight on
 * with Act or EndTurn, and then reads the monsters or the logged steps. Give and StatusesOf share
 * one notation, in which spaces part the statuses and FORTIFY*3 means three stacks. The numbers
 * passed to Act are the results of its rolls, so a pair of cases can sit on both sides of a
 * chance, such as 9 and 10 for a chance of 10.
 */
using Hatchvale.Game.Battle.Script;
using static Hatchvale.Game.Tests.Battle.Duel;

namespace Hatchvale.Game.Tests.Battle;

// In a Duel every status lasts 3 turns, with 10 and 50 as its two percentages.
public sealed class StatusTests
{
    /// <summary>
    /// Opposites cancel two stacks for one: FORTIFY*3 less one BROKEN leaves one FORTIFY, BROKEN*2
    /// less one FORTIFY leaves nothing, and a single BROKEN gives way to the FORTIFY. Armor starts
    /// at 100 and gains 30 per FORTIFY, while five BROKEN give 100 / 1.5, rounded up to 67. A GUARD
    /// is spent on each debuff it stops, so two let the third, SLEEP, through. BLAZING and GUARD
    /// both stop FROZEN, and the one given first meets it, which is why the GUARD survives in one
    /// order only.
    /// </summary>
    [Theory]
    [InlineData("POISON POISON", "POISON", 100)]
    [InlineData("GUARD*12", "GUARD*9", 100)]
    [InlineData("FORTIFY*3", "FORTIFY*3", 190)]
    [InlineData("BROKEN*5", "BROKEN*5", 67)]
    [InlineData("BROKEN FORTIFY", "FORTIFY", 130)]
    [InlineData("BROKEN*2 FORTIFY", "", 100)]
    [InlineData("FORTIFY*3 BROKEN", "FORTIFY", 130)]
    [InlineData("GUARD*2 BURN BLEED SLEEP", "SLEEP", 100)]
    [InlineData("CURSED FORTIFY SLOW", "CURSED SLOW", 100)]
    [InlineData("BLAZING GUARD FROZEN", "GUARD BLAZING", 100)]
    [InlineData("GUARD BLAZING FROZEN", "BLAZING", 100)]
    [InlineData("MAX_DEBUFF MAX_BUFF INFECTED SHARPEN", "", 100)]
    public void Offered_statuses_stack_cancel_or_are_refused(string offered, string held, int armor)
    {
        using var duel = new Duel();
        Give(duel.Enemy, offered);
        Assert.Equal((held, armor), (StatusesOf(duel.Enemy), duel.Enemy.armor));
    }

    // Only what reaches the monster is reported: a kind without behaviour does, a bound, a value past the kinds or a cancelled one does not.
    [Theory]
    [InlineData(true, "SHARPEN MAX_BUFF 60 MAX_DEBUFF BURN", "+SHARPEN")]
    [InlineData(false, "BURN FORTIFY BROKEN", "-BURN -BROKEN")]
    [InlineData(false, "FORTIFY*2 BROKEN POISON GUARD POISON", "-POISON")]
    public void Quests_hear_of_the_statuses_that_take(bool onPlayer, string offered, string heard)
    {
        // Buffs are heard of on the player and debuffs on the enemy, so BURN on the player and
        // FORTIFY on the enemy stay silent. One FORTIFY gives way to BROKEN, which is told; two
        // cancel it, and it is not.
        using var duel = new Duel();
        List<string> told = [];
        GlobalEventManager.Instance.getBuff.Subscribe(null, status => told.Add($"+{status}"));
        GlobalEventManager.Instance.castDebuff.Subscribe(null, status => told.Add($"-{status}"));
        var monster = onPlayer ? duel.Player : duel.Enemy;
        foreach (var word in offered.Split(' '))
        {
            // A bare number such as 60 goes straight to TryAddStatus, as no name exists for Give
            // to look up.
            if (int.TryParse(word, out var value))
                monster.TryAddStatus((STATUS)value);
            else
                Give(monster, word);
        }

        Assert.Equal(heard, string.Join(' ', told));
    }

    [Fact]
    public void Stat_statuses_change_their_own_stat_until_their_turns_run_out()
    {
        using var duel = new Duel();
        Give(duel.Player, "PUMP FORTIFY*2 ENLIGHTEN*3 ENCHANT*4 QUICK");
        Give(duel.Enemy, "WEAKEN BROKEN*2 DUMB*3 SENSITIVE*4 SLOW*5");
        // Two of the three turns pass, so all the statuses still count. A raised stat gains 30%
        // per stack and a lowered one is divided by 1 + 0.1 per stack and rounded up: 100 / 1.2
        // gives 84. The player's last stat starts from 110, hence 143 with QUICK.
        duel.EndTurn();
        duel.EndTurn();
        Assert.Equal([130, 160, 190, 220, 143], duel.Player.StatValues()[2..]);
        Assert.Equal([91, 84, 77, 72, 67], duel.Enemy.StatValues()[2..]);

        // A second PUMP on the last turn renews the whole stack: after the third turn end both
        // PUMPs still count, giving 160, while everything else has run out.
        Give(duel.Player, "PUMP");
        duel.EndTurn();
        Assert.Equal([160, 100, 100, 100, 110], duel.Player.StatValues()[2..]);
        Assert.Equal([100, 100, 100, 100, 100], duel.Enemy.StatValues()[2..]);
    }

    [Fact]
    public void Both_elements_give_immunities_which_cost_a_guard_nothing()
    {
        // GUARD is given first and yet is not spent, so an immunity by element is tested before
        // it, unlike the immunity that a held BLAZING gives. The three btl_immune steps show that
        // each refusal is told.
        using var duel = new Duel([ELEMENT.ICE, ELEMENT.METAL]);
        Give(duel.Enemy, "GUARD FROZEN FROSTBURN BLEED");
        Assert.Equal("GUARD", StatusesOf(duel.Enemy));
        Assert.Equal(3, duel.Steps().Count(step => step.log == "btl_immune"));
    }

    [Theory]
    [InlineData(RARITY.DIVINE, 4, 3)]
    [InlineData(RARITY.DEMONIC, 3, 4)]
    public void The_top_rarities_lengthen_their_own_buffs_or_their_foes_debuffs(RARITY rarity, int buffTurns, int debuffTurns)
    {
        // The expected turns run SLOW, PUMP for the player and then SLOW, PUMP for the enemy. The
        // player's own SLOW and the enemy's own PUMP keep 3 turns under both rarities, and a
        // second PUMP does not add the extra turn again.
        using var duel = new Duel(playerRarity: rarity);
        Give(duel.Player, "SLOW PUMP PUMP");
        Give(duel.Enemy, "SLOW PUMP");
        Assert.Equal([3, buffTurns, debuffTurns, 3], duel.Player.status.Values.Concat(duel.Enemy.status.Values).Select(status => status.turnLeft));
    }

    [Theory]
    [InlineData("POISON", Idle, new[] { -100, -100, -100, 0 })]
    [InlineData("BURN", Idle, new[] { -100, -600 })]
    [InlineData("BLEED", Idle, new[] { -100 })]
    [InlineData("BLEED", Attack, new[] { -600 })]
    [InlineData("FROSTBURN FROZEN", Idle, new[] { -200 })]
    [InlineData("HEAL", Idle, new[] { 100, 50, 0 })]
    public void Statuses_tick_at_each_turn_end(string statuses, int move, int[] hpChanges)
    {
        using var duel = new Duel();
        // The full 1000 hp make the two percentages 100 and 500. Starting at 850 leaves room for
        // the largest loss and lets HEAL run into the maximum: 100, then only 50, then 0. BURN
        // adds the 500 on its second turn, and BLEED adds it when its holder attacks.
        duel.Player.hp = 850;
        Give(duel.Player, statuses);
        foreach (var change in hpChanges)
        {
            var before = duel.Player.hp;
            duel.Act(move);
            duel.EndTurn();
            Assert.Equal(change, duel.Player.hp - before);
        }
    }

    [Fact]
    public void Healing_does_not_lift_a_monster_that_a_tick_has_felled()
    {
        using var duel = new Duel();
        // Each has just the 100 hp that one POISON tick takes, so both fall at the same turn end.
        // That counts as a loss for the player, whose fall is the last step shown, and HEAL must
        // not raise the player from 0 afterwards.
        duel.Player.hp = duel.Enemy.hp = 100;
        Give(duel.Player, "POISON HEAL");
        Give(duel.Enemy, "POISON");

        duel.EndTurn();

        Assert.Equal((BATTLE_RESULT.LOSE, (0, 0), 0), (duel.Battle.Result, duel.Battle.FinalHp, duel.Player.hp));
        Assert.Equal((StepKind.Die, true), duel.Steps().Select(step => (step.anim, step.isPlayer)).Last());
    }

    [Theory]
    [InlineData("PARALYZED", MOVE_TYPE.ATTACK, 9, false)]
    [InlineData("PARALYZED", MOVE_TYPE.ATTACK, 10, true)]
    [InlineData("SLEEP", MOVE_TYPE.DEFEND, 99, false)]
    [InlineData("FROZEN", MOVE_TYPE.ATTACK, 0, false)]
    [InlineData("SILENCE", MOVE_TYPE.BUFF, 0, false)]
    [InlineData("SILENCE", MOVE_TYPE.DEBUFF, 0, false)]
    [InlineData("SILENCE", MOVE_TYPE.DEFEND, 0, true)]
    [InlineData("TAUNT", MOVE_TYPE.DEFEND, 0, false)]
    [InlineData("TAUNT", MOVE_TYPE.BUFF, 0, true)]
    [InlineData("FATIGUED", MOVE_TYPE.ATTACK, 9, false)]
    [InlineData("FATIGUED", MOVE_TYPE.ATTACK, 10, true)]
    public void Some_statuses_stop_an_action_before_it_is_used(string status, MOVE_TYPE type, int draw, bool acts)
    {
        // PARALYZED and FATIGUED stop the action on a draw below 10, whereas the others go by the
        // type of move or stop it whatever the draw. A stopped action shows no Skill step and does
        // not start the cooldown of the move.
        using var duel = new Duel();
        duel.Define(Move, move => move with { moveType = type, manaCost = 10, cooldown = 2 });
        Give(duel.Player, status);
        duel.Act(Move, Idle, draw);
        Assert.Equal((acts, acts), (duel.Steps().Any(step => step is { isPlayer: true, anim: StepKind.Skill }), duel.Player.skillCd[0] > 0));
    }

    [Theory]
    [InlineData(ELEMENT.NORMAL, 49, "")]
    [InlineData(ELEMENT.NORMAL, 50, "FROZEN")]
    [InlineData(ELEMENT.FIRE, 50, "")]
    public void Ice_thaws_by_a_rising_chance_or_a_fire_move(ELEMENT element, int secondDraw, string left)
    {
        using var duel = new Duel();
        duel.Define(Move, move => move with { elementType = element });
        Give(duel.Player, "FROZEN");
        // The lowest draw does not thaw the ice on the first action, so the chance is 0 there. On
        // the second it is 50: 49 thaws and 50 does not, unless the move is of fire.
        duel.Act(Idle, Idle, 0);
        duel.Act(Move, Idle, secondDraw);
        Assert.Equal(left, StatusesOf(duel.Player));
    }

    // Every roll but accuracy draws the given number. The move is magic, with 80 accuracy, 20 critical and 20 to burn.
    [Theory]
    [InlineData("BLIND*3", "", ELEMENT.NORMAL, 44, 99, 30, "BLIND*3", "")]
    [InlineData("BLIND*3", "", ELEMENT.NORMAL, 45, 99, 0, "BLIND*3", "")]
    [InlineData("HAWKEYE", "", ELEMENT.NORMAL, 99, 99, 30, "HAWKEYE", "")]
    [InlineData("DIRE*3", "", ELEMENT.NORMAL, 0, 49, 45, "DIRE*3", "")]
    [InlineData("BLUNT*2", "", ELEMENT.NORMAL, 0, 0, 30, "BLUNT*2", "BURN")]
    [InlineData("BLAZING", "", ELEMENT.FIRE, 0, 69, 33, "BLAZING", "BURN")]
    [InlineData("BLAZING", "", ELEMENT.NORMAL, 0, 70, 30, "BLAZING", "")]
    [InlineData("CHARGED_UP", "", ELEMENT.ELECTRIC, 0, 99, 45, "", "")]
    [InlineData("", "CHARGED_UP", ELEMENT.NORMAL, 0, 99, 27, "", "CHARGED_UP")]
    [InlineData("", "FROZEN SLEEP", ELEMENT.NORMAL, 0, 99, 33, "", "")]
    [InlineData("BLUNT*2", "STICKY", ELEMENT.NORMAL, 0, 9, 30, "BLUNT*2 STICKY", "BURN STICKY")]
    public void Statuses_change_an_attack(
        string ours, string theirs, ELEMENT element, int accuracyDraw, int draw, int damage, string oursAfter, string theirsAfter)
    {
        using var duel = new Duel([ELEMENT.NORMAL]);
        // A plain hit does 30 and a critical one 45. DIRE adds 10 to the critical chance per
        // stack, so 20 + 30 lets a draw of 49 through, and two BLUNT bring it down to 0. BLAZING
        // lifts the chance to burn from 20 to 70. CHARGED_UP is used up by its holder's electric
        // attack, but stays when its holder is the one hit.
        duel.Define(Move, move => move with { elementType = element, damageType = DAMAGE_TYPE.MAGIC, accuracy = 80, critChance = 20 });
        duel.Define(Move, move => move with { effects = DataReader.ParseMoveEffectData("burn_opp_20") });
        Give(duel.Player, ours);
        Give(duel.Enemy, theirs);

        duel.Act(Move, Idle, accuracyDraw, draw, draw, draw, draw);

        Assert.Equal((damage, oursAfter, theirsAfter), (duel.EnemyLoss, StatusesOf(duel.Player), StatusesOf(duel.Enemy)));
    }

    [Theory]
    [InlineData(ELEMENT.ELECTRIC, 3)]
    [InlineData(ELEMENT.WATER, 2)]
    public void An_electric_hit_renews_electrocution(ELEMENT element, int turnsLeft)
    {
        using var duel = new Duel();
        duel.Define(Move, move => move with { elementType = element });
        Give(duel.Enemy, "ELECTROCUTED");
        // One turn end brings the status from 3 turns to 2, so that a renewal can be told from a
        // status left alone.
        duel.EndTurn();
        duel.Act(Move);
        Assert.Equal(turnsLeft, duel.Enemy.status[STATUS.ELECTROCUTED].turnLeft);
    }
}
