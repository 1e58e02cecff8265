namespace Hatchvale.Game.Economy.Store;

/// <summary>Buys a store package. It shows the store's price and, during a sale, the regular one struck out.</summary>
public sealed class StoreButton : ChunkyButton
{
    private readonly Label oldPrice = Labels.Tag().Colored(Palette.MutedText).Named("old-price");
    private readonly Label price = Labels.Heading().Named("price");

    /// <param name="pending">What stands for a price that the store has not given yet.</param>
    public StoreButton(IAPPackage package, Gradient tone, string pending, Action? beforePurchase = null) : base(tone)
    {
        (Name, Anchor) = ("buy", Anchor.Fill);
        Add(new Row(Space.Small) { oldPrice, price }.Anchored(Anchor.Center));
        Clicked.Subscribe(this, Buy);
        EventManager.StartListening(this, EventNames.ProductPurchaserLoaded, SetPrice);
        SetPrice();

        void Buy()
        {
            beforePurchase?.Invoke();
            Purchaser.Instance.BuyProductID(package.GetProductID());
            EventManager.TriggerEvent(EventNames.UpdateShopCheckNotify);
        }

        void SetPrice()
        {
            oldPrice.Saying($"<s>{PriceOf(package.productID)}</s>").Active = package.InSale();
            price.Text = PriceOf(package.GetProductID());
        }

        string PriceOf(string id) => Purchaser.Instance.GetLocalPrice(id) is { Length: > 0 } text ? text : pending;
    }

    /// <summary>The button of a card in the shop.</summary>
    public static StoreButton OnCard(IAPPackage package) => new(package, Palette.Confirm, Localization.Get("loading"));
}
