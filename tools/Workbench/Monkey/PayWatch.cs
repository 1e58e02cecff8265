using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Workbench.Monkey;

/// <summary>
/// Fails a run in which a claim pays twice: after a tap that brings up a reward's reveal, no balance that it shows may have grown by
/// two of its payments or more, its multiplier and the VIP bonus counted in; a tap that makes claims may bring up no more
/// reveals than the claims that the record marks; and no claim named by a date may be made again once it has been made, however
/// the clock has moved and the game restarted since.
/// </summary>
internal sealed class PayWatch(TestGame game)
{
    private static readonly Item[] Items = [.. EveryItem.All];

    private readonly HashSet<RewardShowCase> counted = [];
    private int[] before = [];
    private long[] claimsBefore = [];
    private PlayerData? recordBefore;

    // Every dated claim seen made by this save, and those of the record as the tap began.
    private readonly HashSet<string> datedEver = [];
    private HashSet<string> datedBefore = [];

    /// <summary>Whether the last tap made a claim named by a date.</summary>
    public bool MadeDatedClaim { get; private set; }

    public void Before() =>
        (before, claimsBefore, recordBefore, datedBefore) = (Balances(), ClaimMarks.Read(game.Player), game.Player, DatedClaims.Read(game.Player));

    /// <param name="restarted">The game was closed and launched again, which keeps every claim saved; any other new record may have lost some.</param>
    public void Check(bool restarted = false)
    {
        CheckDated(restarted);
        var reveals = game.All<RewardShowCase>().ToList();
        counted.IntersectWith(reveals);
        var fresh = reveals.Where(counted.Add).ToList();
        CheckClaims(fresh.Count);
        var shown = fresh.SelectMany(reveal => reveal.Items.Select(item => (Item: item, Pay: OnePayment(item, reveal.Bonus))));
        var after = Balances();
        foreach (var group in shown.GroupBy(pair => Array.FindIndex(Items, pair.Item.IsSameStack)).Where(group => group.Key >= 0))
        {
            var (gain, pay) = (after[group.Key] - before[group.Key], group.Sum(pair => pair.Pay));
            if (pay > 0 && gain >= 2 * pay)
                throw new GameFaultException($"A reveal showed {pay} {Items[group.Key].t}, and the balance grew by {gain}: a claim paid twice.");
        }
    }

    // A launch or a sign-in brings another record, whose marks say nothing of this tap.
    private void CheckClaims(int reveals)
    {
        if (!ReferenceEquals(recordBefore, game.Player))
            return;
        var made = ClaimMarks.Made(claimsBefore, ClaimMarks.Read(game.Player)).ToList();
        var claims = made.Sum(kind => kind.Claims);
        if (claims > 0 && reveals > claims)
        {
            var kinds = string.Join(", ", made.Select(kind => $"{kind.Claims} {kind.Kind}"));
            throw new GameFaultException($"A tap made {kinds} claim(s), and brought up {reveals} reveals: a claim paid twice.");
        }
    }

    private void CheckDated(bool restarted)
    {
        var dated = DatedClaims.Read(game.Player);
        var isSameRecord = ReferenceEquals(recordBefore, game.Player);
        var made = isSameRecord ? dated.Except(datedBefore).ToList() : [];
        MadeDatedClaim = made.Count > 0;

        // A kill may lose the last few seconds' claims, and another account has claims of its own: those may be made again.
        if (!isSameRecord && !restarted)
            datedEver.IntersectWith(dated);
        if (made.Find(datedEver.Contains) is { } again)
            throw new GameFaultException($"The {again} was claimed again, after the clock had gone back and forth over it: a claim paid twice.");
        datedEver.UnionWith(dated);
    }

    private int[] Balances() => [.. Items.Select(game.Player.GetItemQuantity)];

    private int OnePayment(Item item, int bonus)
    {
        var paid = item.WithQuantity(bonus == UIManager.NoBonus ? item.q : bonus * item.q);
        return game.Player.vd.iv ? game.Player.vd.Level.WithBonus(paid) : paid.q;
    }
}
