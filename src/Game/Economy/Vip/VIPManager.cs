using System.Globalization;

namespace Hatchvale.Game.Economy.Vip;

/// <summary>The VIP service of a run. The levels are in <see cref="VipLevel"/>, and the player's standing in <see cref="VIPData"/>.</summary>
public sealed partial class VIPManager : SingletonComponent<VIPManager>
{
    /// <summary>How many offers have opened by themselves in this run.</summary>
    public int ShowOfferCount { get; set; }

    /// <summary>The month that vouchers are good for, from its first day to its last.</summary>
    public string dateExpire { get; private set; } = "";

    public void Init()
    {
        var first = Clock.Now.AddDays(1 - Clock.Now.Day);
        dateExpire = string.Create(CultureInfo.InvariantCulture, $"{first:dd/MM/yyyy} ~ {first.AddMonths(1).AddDays(-1):dd/MM/yyyy}");

        // PENDING: the top-up events and voucher exchanges (CreateEventFirsts, CreateEventHot, CreateEventRedemp) and their prices.
    }
}
