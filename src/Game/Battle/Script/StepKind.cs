namespace Hatchvale.Game.Battle.Script;

/// <summary>The values of <see cref="BattleScriptEntry.anim"/>.</summary>
public static class StepKind
{
    /// <summary>Only a log line: an attempt that came to nothing, too little mana, an immunity.</summary>
    public const string Message = "";

    public const string Skill = "skill";
    public const string Status = "status";
    public const string StatusEffect = "status_eff";
    public const string StatusRemove = "status_remove";
    public const string DrainHp = "drain_hp";
    public const string DamageMp = "dmg_mp";
    public const string Die = "die";
}
