namespace Hatchvale.Game.Economy.Shop;

/// <summary>The quantity dialog that is paid in the one currency its caller names.</summary>
public sealed class PopupBuyNonSelect : QuantityDialog<PopupBuyNonSelect>
{
    /// <param name="per">How much of the item one unit holds, where that is more than one.</param>
    public void Show(
        Item spendItem, Item buyItem, int cost, bool insideShop, Action<int>? yes, Action? no = null, int? per = null, bool canChangeQuantity = true)
    {
        Currency = spendItem.t;
        PerUnit.Refill([Labels.Amount().Saying($" /{per}"), Icons.Of(buyItem).ToImage(IconSize.Small)]);
        PerUnit.Active = per is not null;
        Offer(buyItem.WithQuantity(per ?? buyItem.q), cost, insideShop, canChangeQuantity, yes, no);
    }
}
