namespace Hatchvale.Game.Economy.Vip;

// The saved layout has one field per amount of VIP crystals. The properties present each run of them as a table by amount.
public sealed partial class InAppPurchaseData
{
    public int fp = NoPurchase;                                         // size of the first pack bought
    public bool iC2, iC5, iC10;                                         // its gifts claimed
    public string dayFirst = DateText.Moment(Clock.Now);                // when the first top-up event began
    public int bt200, bt500, bt1000, bt2000, bt5000, bt10000;           // packs bought and not yet rewarded
    public int cvcb;                                                    // bought this month
    public int cvcb200, cvcb500, cvcb1000;                              // of that, not yet used by each repeating milestone
    public bool iC2000, iC5000, iC10000, iC20000, iC50000, iC100000;    // one-off milestones claimed
    public int totalSpend;                                              // the same three for spending
    public int total200, total500, total1000;
    public bool icS2000, icS5000, icS10000, icS20000, icS50000, icS100000;

    private ByAmount<bool> FirstGifts => new(FirstPurchaseTiers, () => [iC2, iC5, iC10], v => (iC2, iC5, iC10) = (v[0], v[1], v[2]));

    private ByAmount<int> BuyTimes => new(PackSizes, () => [bt200, bt500, bt1000, bt2000, bt5000, bt10000],
        v => (bt200, bt500, bt1000, bt2000, bt5000, bt10000) = (v[0], v[1], v[2], v[3], v[4], v[5]));

    private ByAmount<int> BuyRemainders => new(RepeatingMilestones, () => [cvcb200, cvcb500, cvcb1000],
        v => (cvcb200, cvcb500, cvcb1000) = (v[0], v[1], v[2]));

    private ByAmount<bool> BuyClaims => new(OneOffMilestones, () => [iC2000, iC5000, iC10000, iC20000, iC50000, iC100000],
        v => (iC2000, iC5000, iC10000, iC20000, iC50000, iC100000) = (v[0], v[1], v[2], v[3], v[4], v[5]));

    private ByAmount<int> SpendRemainders => new(RepeatingMilestones, () => [total200, total500, total1000],
        v => (total200, total500, total1000) = (v[0], v[1], v[2]));

    private ByAmount<bool> SpendClaims => new(OneOffMilestones, () => [icS2000, icS5000, icS10000, icS20000, icS50000, icS100000],
        v => (icS2000, icS5000, icS10000, icS20000, icS50000, icS100000) = (v[0], v[1], v[2], v[3], v[4], v[5]));
}
