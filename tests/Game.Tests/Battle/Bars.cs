/*
 * Replays script steps into running totals of one monster's health and mana, with isPlayer naming
 * its side. Steps must be shown in script order, since the clamp after each one makes the result
 * depend on it.
 */
using Hatchvale.Game.Battle.Script;

namespace Hatchvale.Game.Tests.Battle;

/// <summary>One monster's health and mana as someone who sees only the script would have them.</summary>
internal sealed class Bars(MonsterStats monster, bool isPlayer)
{
    public int Hp { get; private set; } = monster.hp;

    public int Mp { get; private set; } = (int)(monster.maxMp * BattleConst.startMpPercent);

    public void Show(BattleScriptEntry step)
    {
        var (amounts, own) = (step.dmgInfo, step.isPlayer == isPlayer);
        // Outside a Skill step the deal fields are signed changes to the step's own side, so a
        // poison tick of -100 is added as it stands.
        var (hp, mp) = step.anim switch
        {
            StepKind.Skill when own => (amounts.hpHeal, amounts.mpHeal - step.manaCost),
            StepKind.Skill => (-amounts.hpDeal, -amounts.mpDeal),
            _ when own => (amounts.hpDeal, amounts.mpDeal),
            _ => (0, 0),
        };
        (Hp, Mp) = (Math.Clamp(Hp + hp, 0, monster.maxHp), Math.Clamp(Mp + mp, 0, monster.maxMp));
    }
}
