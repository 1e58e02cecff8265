namespace Hatchvale.Game.Battle.Records;

/// <summary>The timed conditions of a battle: debuffs, then buffs. The numbers are rows of the status table and travel in arena matches.</summary>
public enum STATUS
{
    POISON, BURN, BLEED, PARALYZED, SLEEP, FROZEN, CURSED, SILENCE, TAUNT,
    BROKEN, SENSITIVE, WEAKEN, DUMB, SLOW, BLIND, BLUNT, STICKY, ELECTROCUTED, FATIGUED, FROSTBURN,
    MAX_DEBUFF,
    HEAL, MANA, GUARD, FORTIFY, ENCHANT, PUMP, ENLIGHTEN, QUICK, HAWKEYE, DIRE, BLAZING, CHARGED_UP,

    /// <summary>Also stands for "no status". The kinds after it can be named in a table but have no behaviour.</summary>
    MAX_BUFF,
    PARASITED, INFECTED, SOBER, ICE_CLOAK, ELECTRIC_FIELD, POISON_COATED, VAMPIRISM, UMBRA_ART, TORRENTIAL,
    LIFE_FORCE, INFECTOR, ROCK_ARMOR, FAVOR_WIND, HOLY_BLESS, DRAGON_STANCE, SHARPEN, INDOMITABLE, PSYCHOPATH,
}

public static class StatusExtensions
{
    public static bool IsDebuff(this STATUS status) => status is >= STATUS.POISON and < STATUS.MAX_DEBUFF;

    public static bool IsBuff(this STATUS status) => status is > STATUS.MAX_DEBUFF and < STATUS.MAX_BUFF;

    public static bool HasBehaviour(this STATUS status) => status.IsDebuff() || status.IsBuff();

    /// <summary>Whether a second dose adds a stack, rather than only renewing the turns.</summary>
    public static bool Stacks(this STATUS status) => status is (>= STATUS.BROKEN and <= STATUS.STICKY) or (>= STATUS.GUARD and <= STATUS.DIRE);
}
