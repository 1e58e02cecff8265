namespace Hatchvale.Game.Battle.Rules;

/// <summary>The damage of a move before hooks change it. The order of the single-precision steps is part of the rule.</summary>
public static class DamageFormula
{
    /// <summary>At least 1. Also notes in the action how the elements met.</summary>
    public static int DealDamage(BattleAction action, bool isDefend, bool isCrit)
    {
        var element = action.Move.elementType;
        var affinity = GameData.GetElementAffection(element, action.target.element);
        action.dmgInfo.effective = affinity switch
        {
            > 1 => EFFECTIVE_RATE.SUPER_EFFECTIVE,
            < 1 => EFFECTIVE_RATE.LESS_EFFECTIVE,
            _ => EFFECTIVE_RATE.EFFECTIVE,
        };

        var damage = GameData.GetStab(element, action.subject.element) * (affinity * BaseDamage(action.Move, action.subject, action.target));
        if (isDefend)
            damage /= BattleConst.dmgReduceOnDefend;
        else if (isCrit)
            damage *= BattleConst.defaultCriticalMultiplier;
        return Math.Max((int)damage, 1);
    }

    private static float BaseDamage(BaseSkillStats move, MonsterStats user, MonsterStats target)
    {
        var levelFactor = (2 * user.lv + 20) / 100f;
        return move.damageType switch
        {
            DAMAGE_TYPE.PHYSIC => user.lv + (float)user.physic / target.armor * move.power * levelFactor,
            DAMAGE_TYPE.MAGIC => user.lv + (float)user.magic / target.resistance * move.power * levelFactor,
            _ => 0.5f * user.lv + levelFactor * move.power,
        };
    }
}
