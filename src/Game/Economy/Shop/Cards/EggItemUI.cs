/*
 * Offers one kind of egg in one of three ways, chosen once in the constructor. The two free ways
 * share a path: a TimedClaim shows the button when EggTabData says the time has come, and GiveAway
 * stores the next time, delivers the egg and restarts the wait. An egg for sale goes through a
 * quantity dialog instead, which takes the payment and then calls OnBought to deliver.
 */
using Hatchvale.Game.Services.Adverts;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Economy.Shop.Cards;

/// <summary>An egg on a card, with what may hatch from it: the daily free egg, the advert egg or an egg for sale.</summary>
public sealed class EggItemUI : WareCard
{
    private static readonly TimeSpan AdvertInterval = TimeSpan.FromMinutes(30);
    /// <summary>
    /// Indexed by rarity, 0 to 7. The null leaves rarity 0 in the label's own colour.
    /// </summary>
    private static readonly string?[] RarityColors = [null, "#66FD74", "#92FEFF", "#F6F065", "#EA88FF", "#FF60A8", "#FF4240", "#FFD923"];

    private readonly EGG_TYPE egg;
    private readonly Node infoPanel;
    private TimedClaim? claim;

    public EggItemUI(EGG_TYPE egg, bool isAdEgg = false, float artSize = 200) : base(Item.Egg(egg), artSize)
    {
        (this.egg, Name) = (egg, $"egg-{egg}");
        Showcase.Add(Buttons.Round("info", ToggleInfo, size: IconSize.Medium).Anchored(Anchor.BottomRight).Nudged(Space.Tiny, -Space.Tiny));
        Add(infoPanel = InfoPanel().Hidden());
        // The common egg is the daily one whatever isAdEgg says; the flag counts only for the
        // other kinds.
        Above(egg == EGG_TYPE.COMMON ? DailyClaim() : isAdEgg ? AdvertClaim() : PriceButton(Currency, Price, BuyEgg));
    }

    private ITEM Currency => egg == EGG_TYPE.EVENT ? ITEM.GOLD_EVENT : ITEM.GEM;

    /// <summary>
    /// The price list is indexed by the egg's enum value, so the two must keep the same order. The
    /// cast drops the fraction.
    /// </summary>
    private int Price => (int)EconomyManager.GetItemEggsPrice()[(int)egg];

    private static string DescribeChances(EggConfigData row)
    {
        // The index is taken before the filter, so it is still the rarity after the zero chances
        // drop out: chances of 0, 70, 30 list rarities 1 and 2.
        var rarities = row.rarityChance.Index().Where(chance => chance.Item > 0).Select(chance => $"{RarityName(chance.Index)}: {chance.Item}%\n");
        return $"{Localization.Get("chance_obtain")}\n\n{string.Concat(rarities)}"
            + $"<color=#F6F065>{Localization.Get("gold")}</color>: {row.minGold} - {row.maxGold}\n"
            + $"<color=#FF60A8>{Localization.Get("cell")}</color>: {row.minCell} - {row.maxCell}";
    }

    private static string RarityName(int rarity)
    {
        var name = Localization.Get($"rarity{rarity}");
        return RarityColors[rarity] is { } color ? $"<color={color}>{name}</color>" : name;
    }

    // It covers the whole card, as the longest list would be too small to read in the picture's place.
    private Node InfoPanel() => new Tappable(ToggleInfo)
    {
        new Panel(Surfaces.Card with { Fill = Palette.Well, Outline = Palette.Card.Top }).Padded(Space.Tiny, Space.Small)
            .Holding(Labels.Note().Colored(Palette.Text).Saying(DescribeChances(GameData.egg[egg]))),
        Buttons.Round("close", ToggleInfo, Palette.Danger, IconSize.Small + Space.Tiny).Anchored(Anchor.TopRight).Nudged(Space.Small, -Space.Small),
    }.Spaced(new Insets(-Padding.Left, -Padding.Top, -Padding.Right, -Padding.Bottom)).Named("chances");

    private TimedClaim DailyClaim() => claim = new TimedClaim(Buttons.Main("claim", ClaimFreeEgg), () => EggTabData.Load().date);

    private TimedClaim AdvertClaim() =>
        claim = new TimedClaim(Buttons.Info("watch", WatchAdsForEgg, Icons.Ui("advert")), () => EggTabData.Load().adDate);

    /// <summary>
    /// The next egg comes at midnight, not a full day later: one claimed at 23:50 is followed by
    /// another ten minutes on.
    /// </summary>
    private void ClaimFreeEgg() => GiveAway(timers => timers.dayString = DateText.Moment(Clock.Now.Date.AddDays(1)));

    private void WatchAdsForEgg() =>
        MediationManager.Instance.ShowRewardVideoAd(OnRewardSuccess, () => NotifyPopup.Tell("no_ads"), WatchVideoRewardType.EGG);

    /// <summary>
    /// Runs only once the advert is rewarded, so the half hour counts from then and not from the
    /// tap.
    /// </summary>
    private void OnRewardSuccess() => GiveAway(timers => timers.adsEggString = DateText.Moment(Clock.Now + AdvertInterval));

    /// <summary>
    /// The new time must be stored before Restart, which reads it back through EggTabData; in the
    /// other order the button would still look ready.
    /// </summary>
    private void GiveAway(Action<EggTabData> setTimer)
    {
        EggTabData.Change(setTimer);
        ShopCounter.Deliver(Item.Egg(egg));
        claim?.Restart();
    }

    private void BuyEgg()
    {
        // Gems open the dialog that also accepts VIP crystals. Event gold has no such alternative,
        // and of the Item made for it only the kind is used.
        if (Currency == ITEM.GEM)
            PopupBuyConfirm.Instance.Show(Item.Egg(egg), Price, outsideShop: false, canChangeQuantity: true, OnBought);
        else
            PopupBuyNonSelect.Instance.Show(new Item(Currency, 0), Item.Egg(egg), Price, insideShop: true, OnBought);
        EventManager.TriggerEvent(EventNames.UpdateShopCheckNotify);
    }

    private void OnBought(int quantity)
    {
        ShopCounter.Deliver(Item.Egg(egg, quantity));
        AnalysticManager.LogBuyEgg(egg);
    }

    private void ToggleInfo() => infoPanel.Active = !infoPanel.Active;
}
