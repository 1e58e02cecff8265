/*
 * Takes a typed code, normalises it and decides where to check it. Send refuses codes that are
 * blank or already claimed, grants the built-in gift at once, and passes other codes to LookUp.
 * LookUp needs a signed-in account and asks the cloud for the gift record, which OnComplete
 * compares with the code. Both routes to a gift meet in Grant, which delivers the items and has
 * the code marked as claimed.
 */
using Hatchvale.Game.Core.Account;
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Economy.Shop;

namespace Hatchvale.Game.Economy.GiftCodes;

/// <summary>Redeems a code, once: the one that is open to everybody, or one that the operator has issued to this account.</summary>
public sealed class PopupGiftCode : SingletonPopup<PopupGiftCode>
{
    private static readonly Item[] BuiltInGift = [new(ITEM.GOLD, 10_000), new(ITEM.GEM, 50)];

    private readonly TextField input = Fields.Line("giftcode_hint", align: TextAlign.Center).Named("code");

    private static PlayerData Player => PlayerData.Instance;

    public void Show() => Open();

    protected override Node Build()
    {
        input.Submitted.Subscribe(this, _ => Send());
        return new Window("settings_gift_code", onClose: Hide)
        {
            new Row(Space.Large)
            {
                new Poster(Palette.Confirm.Bottom).Show(Poster.Floating(Icons.Menu("gift-code"), size: 264)).Sized(400),
                new Column(Space.Large) { Labels.Body("giftcode_des"), input, Buttons.Main("redeem", Send) }.Anchored(Anchor.MiddleBand).Grow(),
            },
        }.Wide(1200);
    }

    private static void LookUp(string code)
    {
        var database = CloudServiceManager.Instance.GetDatabaseManager();

        // The record can say "signed in" when the account is gone, and then the cloud would never answer.
        if (!Player.isLoggedin || database.User is null)
        {
            NotifyPopup.Ask("message", Localization.Get("require_login_giftcode"), "login", () => PopupLogin.Instance.Show(), "cancel");
            return;
        }

        UIManager.Instance.ShowLoading();
        // The code travels in the closure because Send has already cleared the input field.
        database.FetchGiftCodeData(record => OnComplete(code, record));
    }

    private static void OnComplete(string code, GiftCodeData? record)
    {
        // Comes before the outcome is decided, so the loading screen goes away for a refusal as
        // well as for a gift.
        UIManager.Instance.HideLoading();
        Log.Info(record is null ? "Item GP Null" : "Item GP Not Null");
        // A missing record gives null, which never equals the code. The claim is checked again
        // because the player's record may have changed while the request was under way.
        if (record?.code == code && !Player.IsGiftCodeClaimed(code))
            Grant(code, record.items);
        else
            Refuse();
    }

    /// <summary>
    /// The claim is handed to Deliver as a callback, which ties marking the code to the delivery
    /// instead of doing it separately here.
    /// </summary>
    private static void Grant(string code, IReadOnlyList<Item> gift) => ShopCounter.Deliver(gift, markClaimed: () => Player.SetGiftCodeClaimed(code));

    private static void Refuse() => NotifyPopup.Tell("giftcode_invalid");

    private void Send()
    {
        if (input.Text.Length == 0)
            return;
        // " Abc " becomes "abc". The later comparisons are exact, so the built-in code and the
        // codes in cloud records match only when they are stored in lower case.
        var code = input.Text.Trim().ToLowerInvariant();
        input.Text = "";
        // Text made of spaces gets past the first check but is empty after trimming, so it is
        // refused, while an empty field is ignored silently.
        if (code.Length == 0 || Player.IsGiftCodeClaimed(code))
            Refuse();
        else if (code == GameSettings.Current.BuiltInGiftCode)
            Grant(code, BuiltInGift);
        else
            LookUp(code);
    }
}
