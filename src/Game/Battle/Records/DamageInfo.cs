namespace Hatchvale.Game.Battle.Records;

/// <summary>The outcome of an action. It travels in arena matches, so the names and their order are fixed.</summary>
public record struct DamageInfo
{
    public bool hit;
    public bool evade;
    public bool isOppDefend;
    public bool canBreak;
    public bool crit;
    public int hpDeal;
    public int hpHeal;
    public int mpDeal;
    public int mpHeal;
    public EFFECTIVE_RATE effective;

    /// <summary>Whether the target was defending and its guard held.</summary>
    public readonly bool IsBlocked() => isOppDefend && !canBreak;
}
