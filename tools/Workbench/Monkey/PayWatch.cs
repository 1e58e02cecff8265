using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Workbench.Monkey;

/// <summary>
/// Fails a run in which a claim pays twice: after a tap that brings up a reward's reveal, no balance that it shows may have grown by
/// two of its payments or more, its multiplier and the VIP bonus counted in.
/// </summary>
internal sealed class PayWatch(TestGame game)
{
    private static readonly Item[] Items = [.. EveryItem.All];

    private readonly HashSet<RewardShowCase> counted = [];
    private int[] before = [];

    public void Before() => before = Balances();

    public void Check()
    {
        var reveals = game.All<RewardShowCase>().ToList();
        counted.IntersectWith(reveals);
        var shown = reveals.Where(counted.Add).SelectMany(reveal => reveal.Items.Select(item => (Item: item, Pay: OnePayment(item, reveal.Bonus))));
        var after = Balances();
        foreach (var group in shown.GroupBy(pair => Array.FindIndex(Items, pair.Item.IsSameStack)).Where(group => group.Key >= 0))
        {
            var (gain, pay) = (after[group.Key] - before[group.Key], group.Sum(pair => pair.Pay));
            if (pay > 0 && gain >= 2 * pay)
                throw new GameFaultException($"A reveal showed {pay} {Items[group.Key].t}, and the balance grew by {gain}: a claim paid twice.");
        }
    }

    private int[] Balances() => [.. Items.Select(game.Player.GetItemQuantity)];

    private int OnePayment(Item item, int bonus)
    {
        var paid = item.WithQuantity(bonus == UIManager.NoBonus ? item.q : bonus * item.q);
        return game.Player.vd.iv ? game.Player.vd.Level.WithBonus(paid) : paid.q;
    }
}
