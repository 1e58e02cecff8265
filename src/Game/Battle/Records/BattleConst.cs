namespace Hatchvale.Game.Battle.Records;

/// <summary>The fixed numbers of battles and of training for them.</summary>
public static class BattleConst
{
    /// <summary>The basic attack, which also marks an empty move slot.</summary>
    public const int ATTACK_ID = 0;
    public const int DEFEND_ID = 80;

    public const float dialogTime = 1;

    public const float startMpPercent = 0.25f;
    public const float mpRegenPercent = 0.1f;
    public const float defaultCriticalMultiplier = 1.5f;
    public const float superEffective = 1.5f;
    public const float stab = 1.25f;
    public const float dmgReduceOnDefend = 4;

    public const int trainPointPerLv = 1;
    public const int maxPotentialLv1 = 20;
    public const int maxPotentialLv2 = 30;
    public const int maxPotentialLv3 = 40;
    public const int resetPotentialCostLv1 = 1;
    public const int resetPotentialCostLv2 = 2;
    public const int resetPotentialCostLv3 = 3;

    /// <summary>Where the two monsters stand, in world units with y up.</summary>
    public static readonly Vector2 playerPos = new(-5, -1.5f), enemyPos = new(5, -1.5f);
}
