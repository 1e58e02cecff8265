/*
 * Checks how the computer opponent weighs a move and how it then picks one by a weighted draw.
 * Duel supplies the two monsters and the scripted draws, and its Enemy is the one that chooses.
 * The weights asserted by the first test are the scale on which the draws of the second are laid
 * out.
 */
using Hatchvale.Game.Battle.Rules;
using static Hatchvale.Game.Tests.Battle.Duel;

namespace Hatchvale.Game.Tests.Battle;

public sealed class EnemyChoiceTests
{
    [Theory]
    [InlineData(MOVE_TYPE.ATTACK, 20, "", "", 10500)]
    [InlineData(MOVE_TYPE.ATTACK, 20, "", "TAUNT", 7500)]
    [InlineData(MOVE_TYPE.ATTACK, 0, "", "TAUNT", 12000)]
    [InlineData(MOVE_TYPE.DEFEND, 0, "", "", 1250 + 3750)]
    [InlineData(MOVE_TYPE.BUFF, 0, "", "", 3000)]
    [InlineData(MOVE_TYPE.BUFF, 0, "CURSED", "", 0)]
    [InlineData(MOVE_TYPE.BUFF, 0, "", "TAUNT", 0)]
    [InlineData(MOVE_TYPE.DEBUFF, 0, "", "", 0)]
    [InlineData(MOVE_TYPE.DEBUFF, 0, "", "TAUNT", 3000)]
    [InlineData(MOVE_TYPE.DEBUFF, 0, "", "TAUNT GUARD", 0)]
    public void A_move_is_weighed_by_the_state_of_both_monsters(MOVE_TYPE type, int breakChance, string own, string targets, int weight)
    {
        using var duel = new Duel();
        duel.Define(Move, move => move with { moveType = type, breakChance = breakChance, elementType = ELEMENT.ICE });
        // The chooser is the enemy, so "own" goes to it and "targets" to the player.
        Give(duel.Enemy, own);
        Give(duel.Player, targets);
        Assert.Equal(weight, AISingleBattle.GetSkillEvaluatePoint(duel.Enemy, duel.Player, Move));
    }

    // In order, the buff weighs 3000, defend 5000 and the basic attack 5000.
    [Theory]
    [InlineData(2999, "", 100, 0, true, Move)]
    [InlineData(3000, "", 100, 0, true, Defend)]
    [InlineData(8000, "", 100, 0, true, Attack)]
    [InlineData(3000, "", 100, 0, false, Attack)]
    [InlineData(0, "", 101, 0, true, Defend)]
    [InlineData(0, "", 100, 1, true, Defend)]
    [InlineData(0, "SILENCE TAUNT", 100, 0, true, Attack)]
    public void The_draw_walks_the_moves_that_can_be_used(int draw, string statuses, int manaCost, int cooldown, bool mayDefend, int chosen)
    {
        using var duel = new Duel();
        // The enemy starts with 100 mana: a cost of 100 can be paid, while 101 takes the move out
        // of the draw, as a cooldown of 1 does.
        duel.Define(Move, move => move with { moveType = MOVE_TYPE.BUFF, manaCost = manaCost });
        (duel.Enemy.skills[0], duel.Enemy.skillCd[0]) = (Move, cooldown);
        Give(duel.Enemy, statuses);
        // A draw of 2999 falls within the buff's 0 to 2999, 3000 is the first of defend, and 8000
        // (3000 + 5000) the first of the basic attack. Without defend, 3000 already reaches the
        // attack.
        duel.Draws.Enqueue(draw);
        Assert.Equal(chosen, AISingleBattle.GetAIDecision(duel.Enemy, duel.Player, mayDefend));
    }
}
