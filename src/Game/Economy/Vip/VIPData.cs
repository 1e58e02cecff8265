namespace Hatchvale.Game.Economy.Vip;

/// <summary>The player's VIP wallet. Its own saves are throttled, so a transaction that uses it ends with a forced one.</summary>
public sealed class VIPData
{
    public const int MembershipPrice = 1000;

    public int vc;                                  // VIP crystals
    public int vp;                                  // VIP points: every crystal ever spent with benefit
    public int rv;                                  // redemption vouchers, lost at the month's end
    public InAppPurchaseData ipd = new();
    public bool iv;                                 // membership
    public List<int> lvr = [.. new int[VipLevel.Top + 1]]; // per level: 1 once its reward is claimed
    public int month = Clock.Now.Month;             // the month that the vouchers and top-up counters belong to

    public VipLevel Level => VipLevel.For(vp);

    /// <summary>Clears the vouchers and the monthly counters when the month has changed.</summary>
    public void Init()
    {
        if (month != 0 && month != Clock.Now.Month)
        {
            ipd.Reset();
            rv = 0;
        }

        month = Clock.Now.Month;
    }

    /// <param name="isFreeVC">False for a store purchase, which counts towards the top-up events.</param>
    public void AddVipCrystal(int amount, bool isFreeVC)
    {
        vc += amount;
        if (!isFreeVC)
            ipd.CountPurchase(amount);
        SaveRecord();
        AnnounceBalance();
    }

    /// <summary>Spends crystals for as many VIP points. Does nothing when there are too few.</summary>
    public void ConsumeVipCrystal(int amount)
    {
        if (!IsEnoughVipCrystal(amount))
            return;
        vc -= amount;
        vp += amount;
        ipd.CountSpend(amount);
        SaveRecord();
        AnnounceBalance();
    }

    public void ConsumeVipCrystalWithoutBenefit(int amount)
    {
        if (IsEnoughVipCrystal(amount))
        {
            vc -= amount;
            AnnounceBalance();
        }

        SaveRecord();
    }

    public bool IsEnoughVipCrystal(int amount) => vc >= amount;

    public void AddRV(int amount) => rv += amount;

    /// <summary>Trusts the caller to have checked the balance.</summary>
    public void ConsumeRV(int amount)
    {
        rv -= amount;
        Commit();
    }

    public bool HasSomeRedemption() => rv > 0;

    /// <summary>Buys the membership. Trusts the caller to have checked the price.</summary>
    public void ActiveVIP()
    {
        iv = true;
        ConsumeVipCrystal(MembershipPrice);
    }

    public int GetVIPLevel() => Level.Number;

    public bool IsVIPLevelReached(int lv) => GetVIPLevel() >= lv;

    public float GetVIPCurrentProcessFloat() => PointsOfLevel is { } span ? (float)(vp - Level.Points) / span : 1;

    public string GetVIPCurrentProcessString() => $"{vp - Level.Points}/{PointsOfLevel?.ToString() ?? "∞"}";

    public bool IsClaimedVIPReward(int vlevel) => lvr[vlevel] == 1;

    public void SetClaimVIPReward(int vlevel)
    {
        lvr[vlevel] = 1;
        Commit();
    }

    /// <summary>Looks at the current level only.</summary>
    public bool HasVIPRewardButNotClaimed() => iv && !IsClaimedVIPReward(GetVIPLevel());

    /// <summary>Saves the record and refreshes the VIP screens.</summary>
    internal static void Commit()
    {
        SaveRecord();
        EventManager.TriggerEvent(EventNames.VipUpdate);
    }

    private int? PointsOfLevel => VipLevel.All.ElementAtOrDefault(GetVIPLevel() + 1)?.Points - Level.Points;

    // The wallet changes in the middle of a transaction. Saving there would write a payment without its goods.
    private static void SaveRecord() => MainThread.Post(() => PlayerData.Instance.Save(checkCooldown: true, pushCloud: true));

    private static void AnnounceBalance()
    {
        EventManager.TriggerEvent(EventNames.UpdateUI);
        EventManager.TriggerEvent(EventNames.VipUpdate);
    }
}
