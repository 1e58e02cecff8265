/*
 * Shows two free gifts, the advert egg, a cell pack, the day's stones and a reroll card. The offer
 * field holds what is sold out, and the cards for sale are drawn from it. A sale or a reroll
 * changes offer and ends in OnOfferChanged, which stores it, rebuilds the cards and has the shop's
 * badge checked again. The gift cards run on timers instead.
 */
using Hatchvale.Game.Economy.Shop.Cards;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Economy.Shop.Tabs;

/// <summary>What the shop gives away on a timer, and the offers that are sold once a day.</summary>
public sealed class LimitedOfferTab : Shelves
{
    private const int StoneCost = 10;
    private const int GoldPerCell = 20;
    private const float ArtSize = 176;
    private const EGG_TYPE AdvertEgg = EGG_TYPE.RARE;

    private readonly DailyOfferData offer = DailyOfferData.OfToday(PlayerData.Instance);
    /// <summary>
    /// The pack grows with the player's level: 100 cells at level 1, 140 at level 5. Its size is
    /// fixed when the tab is built, so the price shown and the cells delivered agree.
    /// </summary>
    private readonly Item cellPack = new(ITEM.CELL, 10 * PlayerData.Instance.GetLevel() + 90);

    public LimitedOfferTab() : base(columns: 4) => Stock(Cards());

    /// <summary>
    /// A pack of 100 cells costs 2,000 gold.
    /// </summary>
    private int CellCost => GoldPerCell * cellPack.q;

    private IEnumerable<Node> Cards() =>
    [
        GiftCard(FreeGift.Gold, "shop_free_gold", Icons.Pack("gold-3")),
        GiftCard(FreeGift.Cells, "shop_free_cells", Icons.Of(ITEM.CELL)),
        new EggItemUI(AdvertEgg, isAdEgg: true),
        OnceADay(CellPackCard(), offer.cellSoldout, ITEM.GOLD, CellCost, BuyCell),
        .. Enumerable.Range(0, DailyOfferData.StoneSlots).Select(StoneCard),
        ResetCard(),
    ];

    private static Node GiftCard(FreeGift gift, string titleKey, Picture picture)
    {
        var button = Buttons.Main("claim", gift.Claim);
        // ReadyAt is passed as a function, so that it can be read again after a claim; a plain
        // value would stay at the old time.
        var claim = new TimedClaim(button, () => gift.ReadyAt);
        button.Used.Subscribe(claim, claim.Restart);
        return new WareCard(Localization.Get(titleKey), WareCard.ToneOf(gift.Item), picture.ToImage(ArtSize))
            .Marked($"x{gift.Item.q}").Above(claim).Named($"free-{gift.Kind}");
    }

    /// <summary>
    /// A sold-out card gets no buy button: it is greyed and carries a notice in the price's place.
    /// </summary>
    private static WareCard OnceADay(WareCard card, bool isSoldOut, ITEM currency, int price, Action buy)
    {
        if (!isSoldOut)
            return card.Selling(currency, price, buy);
        (card.Showcase.Greyscale, card.Surface) = (true, Surfaces.Card);
        return card.Above(WareCard.Notice("shop_sold_out", Palette.Bad));
    }

    private WareCard CellPackCard()
    {
        var cells = new Row(gap: -IconSize.Large) { Enumerable.Range(0, 3).Select(_ => Icons.Of(ITEM.CELL).ToImage(IconSize.Huge)) }
            .Anchored(Anchor.Center);
        return new WareCard(Localization.Get("shop_cell_pack"), WareCard.ToneOf(cellPack), cells).Marked($"x{cellPack.q}").Named("cell-pack");
    }

    private Node StoneCard(int slot)
    {
        var stone = Item.Stone(offer.Stone(slot));
        var card = new WareCard(DailyOfferData.NameOfStone(stone.st), WareCard.ToneOf(stone), Icons.Of(stone).ToImage(ArtSize));
        card.Showcase.Add(Panels.Chip(Palette.Danger, Labels.Tag("shop_today_only")).Anchored(Anchor.Bottom));
        return OnceADay(card, offer.IsStoneSoldOut(slot), ITEM.GEM, StoneCost, () => BuyStone(slot, stone)).Named($"daily-stone-{slot}");
    }

    private Node ResetCard()
    {
        var card = new WareCard(Localization.Get("shop_reroll"), Palette.Royal.Bottom, Icons.Ui("refresh").ToImage(IconSize.Huge)).Named("reroll");
        card.Above(Labels.Note(offer.CanReset ? "shop_reroll_des" : "shop_reroll_done").Colored(Palette.Text));
        return offer.CanReset ? card.Selling(ITEM.VIP_GEM, offer.ResetCost, ResetDailyOffer) : card;
    }

    /// <summary>
    /// The quantity cannot change, so the callback ignores it and delivers the one stone that the
    /// card was built with.
    /// </summary>
    private void BuyStone(int slot, Item stone) => PopupBuyConfirm.Instance.Show(stone, StoneCost, outsideShop: false, canChangeQuantity: false, _ =>
    {
        offer.SellStone(slot);
        ShopCounter.Deliver(stone);
        OnOfferChanged();
    });

    private void BuyCell() => PopupBuyNonSelect.Instance.Show(
        new Item(ITEM.GOLD, 0), cellPack, CellCost, insideShop: true, OnCellsBought, per: cellPack.q, canChangeQuantity: false);

    /// <summary>
    /// The popup keeps the quantity fixed, so packs is not needed and one cellPack is delivered.
    /// </summary>
    private void OnCellsBought(int packs)
    {
        offer.cellSoldout = true;
        ShopCounter.Deliver(cellPack);
        OnOfferChanged();
    }

    private void ResetDailyOffer()
    {
        if (!ShopCounter.TryCharge(ITEM.VIP_GEM, offer.ResetCost))
            return;
        // The cost is taken before Reset, so the player pays the price on the card. Nothing is
        // delivered here, so the charge needs a Commit of its own.
        offer.Reset();
        ShopCounter.Commit();
        OnOfferChanged();
        AnalysticManager.LogResetLimitOffer(offer.resetTime);
    }

    /// <summary>
    /// This is the one place in the class that stores offer, so each change to it must end here.
    /// Without the new Stock, a sold card would keep its buy button.
    /// </summary>
    private void OnOfferChanged()
    {
        offer.StoreOnDevice();
        Stock(Cards());
        EventManager.TriggerEvent(EventNames.UpdateShopCheckNotify);
    }
}
