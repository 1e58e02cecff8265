namespace Hatchvale.Game.Battle.Statuses;

/// <summary>Which class carries out each status.</summary>
internal static class StatusKinds
{
    /// <summary>A new status of that kind, or null for a kind without behaviour.</summary>
    public static BaseStatus? Create(STATUS kind) => kind switch
    {
        STATUS.POISON => new DamageStatus(kind),
        STATUS.BURN => new BurnStatus(),
        STATUS.BLEED => new BleedStatus(),
        STATUS.ELECTROCUTED => new ElectrocuteStatus(),
        STATUS.FROSTBURN => new FrostburnStatus(),

        STATUS.PARALYZED => new ParalyzeStatus(),
        STATUS.SLEEP => new SleepStatus(),
        STATUS.FROZEN => new FrozenStatus(),
        STATUS.SILENCE => new MoveBanStatus(kind, MOVE_TYPE.BUFF, MOVE_TYPE.DEBUFF),
        STATUS.TAUNT => new MoveBanStatus(kind, MOVE_TYPE.DEFEND),

        STATUS.BROKEN or STATUS.FORTIFY => new StatStatus(kind, host => host.baseArmor, (host, change) => host.bonusArmor += change),
        STATUS.SENSITIVE or STATUS.ENCHANT => new StatStatus(kind, host => host.baseResist, (host, change) => host.bonusResist += change),
        STATUS.WEAKEN or STATUS.PUMP => new StatStatus(kind, host => host.basePhysic, (host, change) => host.bonusPhysic += change),
        STATUS.DUMB or STATUS.ENLIGHTEN => new StatStatus(kind, host => host.baseMagic, (host, change) => host.bonusMagic += change),
        STATUS.SLOW or STATUS.QUICK => new StatStatus(kind, host => host.baseSpeed, (host, change) => host.bonusSpeed += change),

        STATUS.BLIND => new AccuracyStatus(kind, [-0.2f, -0.35f, -0.44f, -0.53f, -0.62f, -0.72f]),
        STATUS.HAWKEYE => new AccuracyStatus(kind, [0.25f, 0.5f, 0.75f, 1, 1.25f, 1.5f]),
        STATUS.BLUNT => new CriticalStatus(kind, [-10, -20, -30, -40, -50, -60]),
        STATUS.DIRE => new CriticalStatus(kind, [10, 20, 30, 40, 50, 60]),

        STATUS.CURSED => new CursedStatus(),
        STATUS.GUARD => new GuardStatus(),
        STATUS.STICKY => new StickyStatus(),
        STATUS.FATIGUED => new FatigueStatus(),
        STATUS.HEAL => new HealingStatus(),
        STATUS.MANA => new ManaStatus(),
        STATUS.BLAZING => new BlazingStatus(),
        STATUS.CHARGED_UP => new ChargedUpStatus(),
        _ => null,
    };
}
