namespace Hatchvale.Game.Battle.Rules;

/// <summary>The random draws of a battle.</summary>
internal static class Dice
{
    /// <summary>Always draws, even for a sure thing, so that the order of draws never depends on the odds.</summary>
    public static bool Roll(float percent) => Rng.Rules.Range(0, 100) < percent;

    public static bool CoinToss() => Rng.Rules.Range(0, 2) == 0;

    public static STATUS AnyDebuff() => (STATUS)Rng.Rules.Range((int)STATUS.POISON, (int)STATUS.MAX_DEBUFF);

    public static STATUS AnyBuff() => (STATUS)Rng.Rules.Range((int)STATUS.HEAL, (int)STATUS.MAX_BUFF);
}
