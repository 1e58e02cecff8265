/*
 * Keeps the selected tab and choice, and trades the price of that choice for its reward. Selecting
 * a tab selects its first choice, which updates the showcase and ends in Refresh; a claim ends
 * there too. Refresh redraws whatever depends on the selection or on what the player holds.
 */
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Economy.Vip;

namespace Hatchvale.Game.Economy.Redemption;

/// <summary>The redemption zone, where the month's vouchers are traded for currency, eggs and skins.</summary>
public sealed partial class PopupRedeem : SingletonPopup<PopupRedeem>
{
    private REDEMP_TAB curTab;
    private int curChoice;

    private static IReadOnlyList<RedemptionPackage> Packages => VIPManager.Instance.Redemptions;

    /// <summary>
    /// The tab's numeric value is the index into Packages.
    /// </summary>
    private IReadOnlyList<Exchange> Choices => Packages[(int)curTab].mPackage;

    private Exchange Chosen => Choices[curChoice];

    public void Show()
    {
        OnSelectTab(REDEMP_TAB.GOLD);
        Open();
    }

    private void OnSelectTab(REDEMP_TAB tab)
    {
        (curTab, tabs.Selected) = (tab, (int)tab);
        // An index kept from the previous tab could lie beyond the end of this tab's choices.
        OnSelectChoice(0);
    }

    private void OnSelectChoice(int choice)
    {
        curChoice = choice;
        showcase.Show(new Row(Space.Medium) { Chosen.Reward.Select(Prize) }.Anchored(Anchor.Center));
        Refresh();
    }

    private void OnClaim()
    {
        // Checks the whole price before anything is taken, so a claim that falls short leaves the
        // player's items untouched.
        if (Chosen.Shortfall is { } missing)
        {
            Log.Info($"Not enough {missing.t}");
            return;
        }

        // ConsumeItem gets clones, so the price in the shared package stays out of its reach.
        foreach (var part in Chosen.Price)
            PlayerData.Instance.ConsumeItem(part.Clone());
        ShopCounter.Deliver([.. Chosen.Reward]);
        Refresh();
    }

    private void Refresh()
    {
        listChoice.Refill(Choices.Select(ChoiceCard));
        requiredItems.Refill(Chosen.Price.Select(PriceCell));
        btnClaim.Enabled = Chosen.IsAffordable;
        // Goes over all tabs, not just the open one, because a payment here can use up items that
        // other tabs ask for.
        foreach (var (tab, package) in tabs.Tabs.Zip(Packages))
            tab.Badge.Active = package.HasRedemption;
    }
}
