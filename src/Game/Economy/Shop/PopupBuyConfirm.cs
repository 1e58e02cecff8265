/*
 * Adds a choice of currency to the quantity dialog, with gems preselected at each Show. The price
 * is the same number in either currency, so a player short of gems can be offered the same total
 * in VIP crystals.
 */
namespace Hatchvale.Game.Economy.Shop;

/// <summary>The quantity dialog that is paid in gems or VIP crystals, as the player chooses.</summary>
public sealed class PopupBuyConfirm : QuantityDialog<PopupBuyConfirm>
{
    private readonly CheckBox toggleGem;
    private readonly CheckBox toggleVip;

    public PopupBuyConfirm() => (toggleGem, toggleVip) = (Choice(ITEM.GEM).Named("pay-gems"), Choice(ITEM.VIP_GEM).Named("pay-vip"));

    public void Show(Item itemBuy, int cost, bool outsideShop, bool canChangeQuantity, Action<int>? yes, Action? no = null)
    {
        Select(ITEM.GEM);
        Offer(itemBuy, cost, !outsideShop, canChangeQuantity, yes, no);
    }

    protected override Node Build()
    {
        // Added before the base adds its own lines, which puts the choice at the top of the bill.
        Bill.Add(Line("shop_pay_with", new Row(Space.Large) { toggleGem, toggleVip }));
        return base.Build();
    }

    protected override void OnConfirm()
    {
        if (Currency == ITEM.VIP_GEM || PlayerData.Instance.GetItemQuantity(ITEM.GEM) >= Total)
            base.OnConfirm();
        else
            NotifyPopup.Instance.Show(Localization.Get("warning"), Localization.Get("not_enough_gems_pay_vip"),
                Localization.Get("yes"), PayInVipCrystals, Localization.Get("no"), null, price: new Item(ITEM.VIP_GEM, Total));
    }

    /// <summary>
    /// Pays from the notice's closing callback, naming the currency outright, so the choice in the
    /// dialog need not change.
    /// </summary>
    private void PayInVipCrystals() => NotifyPopup.Instance.Hide(() => PayWith(ITEM.VIP_GEM));

    private CheckBox Choice(ITEM currency) => new(
        _ => Select(currency),
        new PriceTag().Show(Icons.Of(currency), Utilss.GetKMBNumber(PlayerData.Instance.GetItemQuantity(currency))));

    /// <summary>
    /// Sets both boxes from the currency and ignores the box's own new state, so tapping the chosen
    /// one again cannot leave neither selected.
    /// </summary>
    private void Select(ITEM currency) => (Currency, toggleGem.IsOn, toggleVip.IsOn) = (currency, currency == ITEM.GEM, currency == ITEM.VIP_GEM);
}
