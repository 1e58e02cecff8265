/*
 * Builds the event window: a poster that leads to the crystal shop, a hint, a row per gift and a
 * notice of the period. The hint follows PurchaseComplete, while the rows listen for their own
 * changes. Expiry is read once when the window is built and shared by the rows and the notice.
 */
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Economy.Shop.Cards;
using Hatchvale.Game.Economy.Vip;

namespace Hatchvale.Game.Economy.TopUp;

/// <summary>A new player's event: the first pack of VIP crystals earns the gift of its tier and of every tier below.</summary>
public sealed class PopupFirstTimePurchase : SingletonPopup<PopupFirstTimePurchase>
{
    private readonly Label noti = Labels.Amount("first_purchase_hint").Colored(Palette.Gold).Named("hint");

    private static InAppPurchaseData TopUps => PlayerData.Instance.vd.ipd;

    public void Show() => Open();

    protected override Node Build()
    {
        EventManager.StartListening(this, EventNames.PurchaseComplete, CheckHint);
        CheckHint();

        // A record that comes with a sign-in has its own event period.
        PlayerData.Replaced.Subscribe(this, Hide);
        // True once more than 14 days have passed since the event began. The rows then refuse a
        // claim and the notice says that the event has ended.
        var isEventExpire = TopUps.IsExpired();
        // The place in the list is the tier, so the gifts must stand in the order of
        // FirstPurchaseTiers: 200 is 0, 500 is 1 and 1000 is 2.
        var rows = VIPManager.Instance.mFirstRecharge2005001000.Select((gift, tier) => new FirstGiftRow(gift, tier, isEventExpire));
        var poster = new Poster(Palette.Danger.Bottom, Labels.Body("first_purchase_des"), Buttons.Main("top_up", GoShoping, Icons.Of(ITEM.VIP_GEM)));
        return new Window("first_purchase", onClose: Hide)
        {
            new Row(Space.Medium)
            {
                poster.Show(Poster.Floating(Icons.Pack("special"), size: 400)).Wide(Poster.StandardWidth),
                new Column(Space.Small)
                {
                    noti,
                    Panels.Well().Grow().Holding(new Shelves(columns: 1).With(shelves => shelves.Stock(rows))),
                    isEventExpire ? EventPeriod.Notice(Labels.Tag("event_ended").Colored(Palette.Bad)) : TopUps.FirstPurchasePeriod.ToNotice(),
                }.Grow(),
            },
        }.Sized(1800, 880);
    }

    private static void GoShoping() => ShopPopup.Instance.Show(SHOP_TAB.CRYSTAL);

    private void CheckHint() => noti.Active = !TopUps.HasFirstPurchase();
}
