using Hatchvale.Game.Economy.Redemption;
using Hatchvale.Game.Economy.TopUp;

namespace Hatchvale.Game.Economy.Vip;

/// <summary>The top-up events and voucher exchanges of a run. The player's standing in them is in <see cref="VIPData"/>.</summary>
public sealed class VIPManager : SingletonComponent<VIPManager>
{
    /// <summary>How many offers have opened by themselves in this run.</summary>
    public int ShowOfferCount { get; set; }

    /// <summary>The month that vouchers are good for, from its first day to its last.</summary>
    public string dateExpire { get; private set; } = "";

    public IReadOnlyList<VIPItemPackage> mFirstRecharge2005001000 { get; } = TopUpEvents.FirstPurchase();

    public IReadOnlyList<VIPItemPackage> mHotBuyBonus { get; } = TopUpEvents.BuyBonus();

    public IReadOnlyList<VIPItemPackage> mHotAccumulateBuy { get; } = TopUpEvents.AccumulatedBuy();

    public IReadOnlyList<VIPItemPackage> mHotAccumulateSpend { get; } = TopUpEvents.AccumulatedSpend();

    /// <summary>In the order of <see cref="REDEMP_TAB"/>.</summary>
    public IReadOnlyList<RedemptionPackage> Redemptions { get; private set; } = [];

    /// <summary>Needs the price table, by which the exchanges are sized.</summary>
    public void Init()
    {
        dateExpire = EventPeriod.ThisMonth.Dates;
        Redemptions = [.. Enum.GetValues<REDEMP_TAB>().Select(RedemptionTables.PackageOf)];
    }

    // The VIP windows lead to the store, whose sign-in may bring another wallet while they are open.
    protected override void OnStart() => PlayerData.Replaced.Subscribe(this, () => EventManager.TriggerEvent(EventNames.VipUpdate));
}
