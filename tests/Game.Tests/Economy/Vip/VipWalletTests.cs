/*
 * Checks the rules of the VIP wallet and its top-up counters directly on the player's record,
 * without any windows. A RecordSandbox supplies the record, the clock and the save file, and its
 * Restart loads the record again from disk. xUnit builds a new instance of the class for each test
 * case and disposes it afterwards, so no state passes between them.
 */
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Economy.Vip;

namespace Hatchvale.Game.Tests.Economy.Vip;

public sealed class VipWalletTests : IDisposable
{
    private readonly RecordSandbox game = new();

    /// <summary>
    /// Looked up on each use, because a restart replaces the record and a kept reference would show
    /// the old one.
    /// </summary>
    private VIPData Wallet => game.Record.vd;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(99, 0, "99/100", 0.99f)]
    [InlineData(100, 1, "0/400", 0)]
    [InlineData(300, 1, "200/400", 0.5f)]
    [InlineData(4_414_500, 15, "0/∞", 1)]
    public void Points_set_the_level_and_the_progress_within_it(int points, int level, string text, float share)
    {
        Wallet.vp = points;
        Assert.Equal((level, text, share), (Wallet.GetVIPLevel(), Wallet.GetVIPCurrentProcessString(), Wallet.GetVIPCurrentProcessFloat()));
    }

    [Fact]
    public void Only_bought_crystals_count_towards_the_top_up_events()
    {
        var events = Wallet.ipd;
        Wallet.AddVipCrystal(1000, isFreeVC: true);
        Assert.False(events.HasFirstPurchase() || events.HasCompanionJourneyNotClaimed());

        Wallet.AddVipCrystal(500, isFreeVC: false);
        Assert.Equal((1, 1, 2), (events.GetLevelOfFirstPurchase(), events.GetCurrentBuyTime(500), events.Bought.Multiples(200)));
        events.Bought.ClaimMultiples(200);
        // Two multiples of 200 are taken from 500 and leave 100. Each milestone keeps its own
        // remainder, so the other two still stand at 500.
        Assert.Equal((100, 500, 500), (events.cvcb200, events.cvcb500, events.cvcb1000));

        events.SetClaimFirstPurchase(500);
        Assert.True(events.HasFirstPurchaseAndStillNotClaimed());
        events.SetClaimFirstPurchase(200);
        // The 1000 gift is out of reach of a 500 pack and does not count as waiting.
        Assert.False(events.HasFirstPurchaseAndStillNotClaimed());
    }

    [Fact]
    public void A_payment_reaches_the_disk_only_together_with_its_goods()
    {
        game.Player.With(ITEM.VIP_GEM, 100).Saved();
        game.Advance(6);

        Wallet.ConsumeVipCrystal(100);
        // The pause above has let the save throttle run out, yet the file still holds the 100
        // crystals: a payment alone is held back until its goods are in the record.
        Assert.Equal(100, SaveFile.Read()?.vd.vc);
        game.Player.With(ITEM.CANDY, 3);
        game.Step();
        game.Restart();

        Assert.Equal((0, 3), (Wallet.vc, game.Record.GetItemQuantity(ITEM.CANDY)));
    }

    [Fact]
    public void A_one_off_milestone_waits_until_it_is_claimed()
    {
        game.Player.With(ITEM.VIP_GEM, 2000);
        Wallet.ConsumeVipCrystal(2000);
        var spent = Wallet.ipd.Spent;
        InAppPurchaseData.RepeatingMilestones.ToList().ForEach(spent.ClaimMultiples);
        // The repeating milestones are used up, so what is still waiting can only be a one-off.
        Assert.True(spent.HasUnclaimed);

        spent.ClaimOneOff(2000);
        Assert.False(spent.HasUnclaimed);
        Assert.Equal((true, false), (Wallet.ipd.icS2000, Wallet.ipd.iC2000));
    }

    [Fact]
    public void A_new_month_clears_the_vouchers_and_milestones_and_nothing_else()
    {
        Wallet.AddVipCrystal(2000, isFreeVC: false);
        Wallet.ActiveVIP();
        Wallet.AddRV(5);
        Wallet.ipd.Bought.ClaimOneOff(2000);
        // A restart within the same month must keep everything, which shows that the clearing
        // below comes from the new month.
        game.SaveAndRestart();
        Assert.Equal((5, 2000, 16), (Wallet.rv, Wallet.ipd.Bought.Total, Wallet.lvr.Count));
        Assert.False(Wallet.ipd.IsExpired());

        game.Clock.Now = new DateTime(2026, 7, 1, 8, 0, 0);
        game.Restart();

        Assert.Equal((0, 0, 0, false), (Wallet.rv, Wallet.ipd.cvcb, Wallet.ipd.total200, Wallet.ipd.iC2000));
        // The membership took 1000 of the 2000 crystals and gave 1000 points; these, the
        // membership and the pack bonus outlast the month.
        Assert.Equal((1000, 1000, true, 1), (Wallet.vc, Wallet.vp, Wallet.iv, Wallet.ipd.GetCurrentBuyTime(2000)));
        Assert.True(Wallet.ipd.IsExpired() && Wallet.ipd.CanShowMenu());
    }
}
