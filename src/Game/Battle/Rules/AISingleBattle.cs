/*
 * Picks a move for the computer in three steps: list what can be used, weigh each entry, and draw
 * one in proportion to its weight. The weights depend on levels, mana, cooldowns, statuses and
 * elements of both monsters, and above all on whether the target could defend now. Nothing is
 * stored between calls and neither monster is changed; the only outside state touched is the
 * random generator.
 */
namespace Hatchvale.Game.Battle.Rules;

/// <summary>The computer's choice of move: a weighted draw over what it can use. It never sees the player's choice.</summary>
public static class AISingleBattle
{
    private const int AttackWeight = 5000;
    private const int UnderdogAttackWeight = 10000;
    /// <summary>
    /// Half a chance to break, 50 points, is worth as much as the whole ordinary attack weight.
    /// </summary>
    private const int WeightPerBreakPoint = 100;
    private const int GoodTimingWeight = 3000;
    private const float ManaWeight = 5000;

    /// <summary>Enemies hold back from defending until the player has got past the first chapter.</summary>
    public static bool MayDefend(BATTLE_TYPE encounter, int highestChapter) => encounter != BATTLE_TYPE.TUTORIAL && highestChapter >= 1;

    /// <summary>The id of the chosen move. Each empty slot is one more basic attack in the draw, which keeps young enemies mild.</summary>
    public static int GetAIDecision(MonsterStats self, MonsterStats enemy, bool mayDefend)
    {
        var candidates = Candidates(self, mayDefend);
        var weights = candidates.ConvertAll(moveId => GetSkillEvaluatePoint(self, enemy, moveId));
        // Each candidate owns a stretch of the draw as long as its weight. With weights 3000 and
        // 5000, a draw of 4000 leaves 1000 after the first and falls below zero at the second,
        // which is chosen. A weight of 0 has no stretch, so the loop passes it over.
        var draw = Rng.Rules.Range(0, weights.Sum());
        for (var index = 0; index < candidates.Count; index++)
        {
            draw -= weights[index];
            if (draw < 0)
                return candidates[index];
        }

        return candidates[0];
    }

    /// <summary>
    /// Weighs one move without checking that it can be used, which Candidates has done before.
    /// Defending gains up to 5000 from the target's full mana and up to 5000 from the user's empty
    /// mana: a target at 60 of 100 and a user at 25 of 100 give 3000 + 3750. A buff or debuff at
    /// the wrong time weighs 0.
    /// </summary>
    public static int GetSkillEvaluatePoint(MonsterStats subject, MonsterStats target, int skillId)
    {
        var move = GameData.skill[skillId];
        var targetCanDefend = target.defendCd <= 0 && !target.Has(STATUS.TAUNT);
        return move.moveType switch
        {
            MOVE_TYPE.ATTACK => WeighAttack(move, subject, target, targetCanDefend),
            MOVE_TYPE.DEFEND => (int)(target.mp * ManaWeight / target.maxMp) + (int)((subject.maxMp - subject.mp) * ManaWeight / subject.maxMp),
            MOVE_TYPE.BUFF when targetCanDefend && !subject.Has(STATUS.CURSED) => GoodTimingWeight,
            MOVE_TYPE.DEBUFF when !targetCanDefend && !target.Has(STATUS.GUARD) => GoodTimingWeight,
            _ => 0,
        };
    }

    /// <summary>
    /// A break chance counts only while the target can defend; otherwise moves without one are
    /// preferred. For equal levels, a chance of 20 against a possible guard gives 5000 + 2000 =
    /// 7000, and an element factor of 1.5 makes that 10500.
    /// </summary>
    private static int WeighAttack(BaseSkillStats move, MonsterStats subject, MonsterStats target, bool targetCanDefend)
    {
        var weight = target.lv > subject.lv ? UnderdogAttackWeight : AttackWeight;
        if (targetCanDefend)
            weight += move.breakChance * WeightPerBreakPoint;
        else if (move.breakChance <= 0)
            weight += GoodTimingWeight;
        return (int)(weight * GameData.GetElementAffection(move.elementType, target.element));
    }

    private static List<int> Candidates(MonsterStats self, bool mayDefend)
    {
        List<int> moves = new(self.skills.Length + 2);
        for (var slot = 0; slot < self.skills.Length; slot++)
        {
            if (self.skillCd[slot] <= 0 && CanUse(self, self.skills[slot]))
                moves.Add(self.skills[slot]);
        }

        if (mayDefend && self.defendCd <= 0 && CanUse(self, BattleConst.DEFEND_ID))
            moves.Add(BattleConst.DEFEND_ID);
        // Added without any check, so the list is never empty and the fallback to the first
        // candidate holds.
        moves.Add(BattleConst.ATTACK_ID);
        return moves;
    }

    /// <summary>
    /// Checks mana and statuses only; cooldowns are the caller's part. The switch binds tighter
    /// than the &amp;&amp;, so too little mana rules out every type of move.
    /// </summary>
    private static bool CanUse(MonsterStats self, int moveId)
    {
        var move = GameData.skill[moveId];
        return self.mp >= move.manaCost && move.moveType switch
        {
            MOVE_TYPE.BUFF or MOVE_TYPE.DEBUFF => !self.Has(STATUS.SILENCE),
            MOVE_TYPE.DEFEND => !self.Has(STATUS.TAUNT),
            _ => true,
        };
    }
}
