namespace Hatchvale.Game.Battle.Records;

/// <summary>One monster's action in one turn. The rules set the base rates; hooks change the bonus rates and the outcome.</summary>
public sealed class BattleAction(MonsterStats subject, MonsterStats target, int idValue)
{
    public DamageInfo dmgInfo;

    public MonsterStats subject { get; } = subject;
    public MonsterStats target { get; } = target;

    /// <summary>The id of the chosen move.</summary>
    public int idValue { get; } = idValue;

    public BaseSkillStats Move => GameData.skill[idValue];

    public float speed { get; private set; }

    /// <summary>A hook clears this at <see cref="COMBAT_TRIGGER.START_MOVE"/> to cancel the action.</summary>
    public bool canAct { get; set; } = true;

    public int baseHitRate { get; set; }
    public int bonusHitRate { get; set; }
    public int baseEvasionRate { get; set; }
    public int bonusEvasionRate { get; set; }
    public int baseBreakRate { get; set; }
    public int bonusBreakRate { get; set; }
    public int baseCritRate { get; set; }
    public int bonusCritRate { get; set; }

    public int HitRate => baseHitRate + bonusHitRate;

    public void CalculateSpeed() => speed = Move.speed * (subject.speed + 2 * subject.lv);

    public void ScaleDamage(float factor) => dmgInfo.hpDeal = (int)(factor * dmgInfo.hpDeal);
}
