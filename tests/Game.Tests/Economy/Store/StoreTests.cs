/*
 * Runs purchases from the shop, from the offers at Home and from the restore button against a test
 * store that can be switched off. Most tests sign in, tap a card's buy button, then answer the
 * purchase sheet or call PayInStore, and read the result from the screen, the wallet or the list
 * of purchases in lpp. The failure cases also check that the shop can still be closed, which it
 * could not be if the waiting curtain stayed up.
 */
using Hatchvale.Game.Core.Account;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Economy.Shop.Cards;
using Hatchvale.Game.Economy.Store;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Tests.Economy.Store;

public class StoreTests
{
    [Theory]
    [InlineData(false, "$9.99", "gem_pack_3")]
    [InlineData(true, "$9.99 $6.99", "gempack3sale")]
    public void Crystals_are_shown_and_bought_under_the_id_that_the_sale_switch_chooses(bool isOnSale, string prices, string id)
    {
        using var game = new TestGame();
        // Written before the launch so that the game finds it on starting. The other two switches
        // are set the opposite way, which proves that sV alone decides for crystals.
        game.Server.Write(RecordPaths.SaleManager, new SaleObject { sV = isOnSale, sE = !isOnSale, sS = !isOnSale });
        game.LaunchAtHome().SignIn().OpenShop(SHOP_TAB.CRYSTAL).Wait(6);
        Assert.Equal((prices, isOnSale), (game.TextOf("gem_pack_3/buy"), game.IsVisible("gem_pack_3/sale")));

        game.Tap("gem_pack_3/buy");
        Assert.True(game.ShowsKey("store_no_charge"));
        game.DoubleTap("purchase-sheet/buy").Kill();

        // The card is called gem_pack_3 in both cases, but the purchase is recorded under the sale
        // id when the sale is on. A single entry and 1000 crystals show that the double tap paid
        // once.
        Assert.Equal((1000, id), (game.Owned(ITEM.VIP_GEM), Assert.Single(game.Player.lpp).productId));
    }

    [Fact]
    public void The_offers_move_on_to_the_lowest_starter_pack_not_bought()
    {
        // Packs 2, 4 and 5 count as bought, so the offer must be pack 1, then pack 3, then none.
        using var game = TestGame.AtHome(player => player.Change(record => record.stp = [false, true, false, true, true])).SignIn();
        game.OpenShop(SHOP_TAB.SPECIALOFFER);
        Assert.Equal(["productstarterpack1", "specialeventpack", "removeads"], Offers());

        game.Tap("productstarterpack1/buy").PayInStore();
        // The removeads card goes as well, because starter pack 1 already contains REMOVEADS.
        Assert.Equal(["productstarterpack3", "specialeventpack"], Offers());
        game.Tap("productstarterpack3/buy").PayInStore();

        Assert.Equal(["specialeventpack"], Offers());
        // The event pack stays on sale, but no longer lists REMOVEADS among its contents for a
        // player who has it.
        Assert.DoesNotContain(game.All<UIItem>(), cell => cell.package?.t == ITEM.REMOVEADS);
        Assert.False(game.IsVisible("home_remove_ads"));

        IEnumerable<string?> Offers() => game.Wait(0.5f).All<UIIAPPackage>().Select(card => card.Name);
    }

    [Fact]
    public void A_skin_loads_when_it_scrolls_into_view_and_cannot_be_bought_twice()
    {
        const string Last = "skin.melady.divine";
        using var game = TestGame.AtHome().SignIn().OpenShop(SHOP_TAB.SPECIALOFFER).Tap("shop_skins").Wait(0.5f);
        // Just the models near the visible part of the list are active, so the last skin's model
        // cannot be there before the scroll below.
        Assert.InRange(game.Find<Node>("skin-list").Descendants().OfType<MonsterView>().Count(model => model.Active), 4, 5);

        game.Scroll("skin-list", -100).Tap($"{Last}/buy").PayInStore();

        Assert.Equal("Divine Melady Owned", game.TextOf(Last));
        Assert.Equal((false, true), (game.IsVisible($"{Last}/buy"), game.IsVisible("skin.melady.demon/buy")));
        // Melady is species 85, and the rig and skin together prove that the model of the bought
        // skin was loaded.
        Assert.Contains(game.All<MonsterView>(), model => model is { Rig.Name: "monsters/85", Skin: "DV" });
    }

    [Fact]
    public void The_offers_of_a_home_visit_close_and_sell_their_pack()
    {
        using var game = TestGame.AtHome(player => player
            .WithMonster(0).AtLevel(3).Change(record => record.stp = [true, true, false, false, false])).SignIn();

        ComeHomeUntil<StarterPackPopup>();
        Assert.True(game.Wait(0.5f).ShowsKey("titlestarterpack3"));
        game.Tap("StarterPackPopup/buy").PayInStore();
        ComeHomeUntil<PopupSpecialOffer>();
        game.Tap("PopupSpecialOffer/buy").PayInStore();

        // The starter pack is sold from its popup under the sale id, and the event pack under its
        // regular one.
        Assert.Equal(["productstarterpacksale3", "specialeventpack"], game.Player.lpp.Select(bought => bought.productId));
        Assert.False(PopupManagerNol.Instance.hasPopupShowing);

        // Which offer a visit brings up is left to the game, so this closes whatever is open and
        // asks again until a popup of the wanted type appears.
        void ComeHomeUntil<T>() where T : BasePopup => game.WaitUntil(() =>
        {
            PopupManagerNol.Instance.CloseAllPopup();
            UIManager.Instance.TryShowAnyPopout();
            return game.IsOpen<T>();
        });
    }

    [Theory]
    [InlineData("cancel", false)]
    [InlineData("close", false)]
    [InlineData("buy", true)]
    public void A_cancelled_or_failed_purchase_changes_nothing_and_drops_the_curtain(string answer, bool isStoreDown)
    {
        using var game = TestGame.AtHome().SignIn().OpenShop(SHOP_TAB.SPECIALOFFER);
        var before = game.Player.ToJson();

        // The tap runs before the assignment, so the sheet opens while the store still works and
        // the failure strikes at the moment of paying.
        game.Tap("removeads/buy").Store.IsDown = isStoreDown;
        game.Tap($"purchase-sheet/{answer}").Wait(0.5f);

        // Comparing the whole record as JSON catches a change in any saved field, not just in the
        // goods.
        Assert.Equal(before, game.Player.ToJson());
        Assert.True(game.CanTap("ShopPopup/close"));
    }

    [Fact]
    public void A_guest_is_sent_to_sign_in_and_a_new_account_brings_them_back_to_the_purchase()
    {
        using var game = TestGame.AtHome();

        game.OpenShop(SHOP_TAB.CRYSTAL).Tap("gem_pack_1/buy").Tap("yes");
        Assert.Equal((true, false, false), (game.IsOpen<PopupLogin>(), game.IsOpen<NotifyPopup>(), game.IsVisible("purchase-sheet")));

        // The first create_account tap turns the sign-in form into a registration form and must
        // keep what was typed; the second one below submits it.
        game.Type("email", ServerSteps.Email).Type("password", TestServer.Password).Tap("create_account").Tap("eye");
        Assert.True(game.Shows(ServerSteps.Email) && game.Shows(TestServer.Password));
        game.Type("password_again", TestServer.Password).Tap("agree").Tap("create_account").AwaitAnswers().WaitForScene(game.Scene);

        Assert.Equal((true, false), (game.Player.isLoggedin, game.IsOpen<PopupLogin>()));
        // The shop is open again at the pack the guest wanted, so signing in did not cost them
        // their place.
        Assert.True(game.IsOpen<ShopPopup>() && game.IsVisible("gem_pack_1/buy"));
    }

    [Fact]
    public void A_store_that_has_not_started_shows_no_prices_and_sells_nothing_until_it_has()
    {
        using var game = new TestGame();
        // Must come before the launch, or the store would have started by the time the shop opens.
        game.Store.IsDown = true;
        game.LaunchAtHome().SignIn().OpenShop(SHOP_TAB.CRYSTAL).Tap("gem_pack_1/buy").Wait(0.5f);
        Assert.Equal(("Loading…", true), (game.TextOf("gem_pack_1/buy"), game.CanTap("ShopPopup/close")));

        // It comes up with no products at all.
        Purchaser.Instance.OnInitialized();
        game.Tap("gem_pack_1/buy").Wait(0.5f);

        // With the store started but no product known, the price is a bare currency sign and a tap
        // opens nothing that blocks the shop.
        Assert.Equal(("$", true), (game.TextOf("gem_pack_1/buy"), game.CanTap("ShopPopup/close")));
    }

    [Fact]
    public void Restoring_always_answers_and_brings_the_advert_free_pack_back_once()
    {
        using var game = TestGame.AtHome().SignIn();
        Assert.Equal(Localization.Get("restore_nothing"), Restore());
        game.OpenShop(SHOP_TAB.SPECIALOFFER).Tap("removeads/buy").PayInStore().CloseWindows();

        // A fresh record knows nothing of the purchase, so the pack can come back only through the
        // restore. The second restore answers the same but adds nothing: still one REMOVEADS and
        // two rare eggs.
        PlayerData.Instance = PlayerData.CreateNew();
        game.Player.ClearTutorial();
        Assert.Equal(Localization.Get("restore_done"), Restore());
        Assert.Equal(Localization.Get("restore_done"), Restore());
        Assert.Equal((1, 2), (game.Owned(ITEM.REMOVEADS), game.Player.GetItemQuantity(Item.Egg(EGG_TYPE.RARE))));

        game.Store.IsDown = true;
        Assert.Equal(Localization.Get("restore_failed"), Restore());
        // The store is still down here, so the unsupported answer takes precedence over the failed
        // one.
        game.Store.CanRestore = false;
        Assert.Equal(Localization.Get("restore_unsupported"), Restore());

        string Restore()
        {
            game.Tap("home_settings").Tap("settings_restore").Wait(0.5f);
            // When goods came back their reveal is in front and has to be dismissed before the
            // answer can be read.
            if (UIManager.Instance.IsRevealing)
                game.Tap("continue");
            var answer = game.Find<NotifyPopup>(nameof(NotifyPopup)).Descendants().OfType<Label>().First().Text;
            game.Tap("yes").CloseWindows();
            return answer;
        }
    }
}
