namespace Hatchvale.Game.Economy.Vip;

/// <summary>The milestones of a month's bought, or spent, VIP crystals. Small ones repeat with each multiple; large ones pay once.</summary>
public sealed class MonthlyTopUp
{
    private readonly Func<int> total;
    private readonly ByAmount<int> remainders;
    private readonly ByAmount<bool> claims;

    internal MonthlyTopUp(Func<int> total, ByAmount<int> remainders, ByAmount<bool> claims) =>
        (this.total, this.remainders, this.claims) = (total, remainders, claims);

    public int Total => total();

    public bool HasUnclaimed => remainders.Any((amount, left) => left >= amount) || claims.Any((amount, claimed) => IsReached(amount) && !claimed);

    /// <summary>The crystals that a repeating milestone has not used yet.</summary>
    public int Remainder(int amount) => remainders[amount];

    /// <summary>How many times a repeating milestone can be claimed.</summary>
    public int Multiples(int amount) => amount > 0 ? Remainder(amount) / amount : 0;

    public void ClaimMultiples(int amount)
    {
        remainders.Change(amount, left => left % amount);
        VIPData.Commit();
    }

    public bool IsReached(int amount) => Total >= amount;

    public bool IsClaimed(int amount) => claims[amount];

    public void ClaimOneOff(int amount)
    {
        claims.Change(amount, _ => true);
        VIPData.Commit();
    }
}
