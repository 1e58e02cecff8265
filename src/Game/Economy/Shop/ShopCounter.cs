namespace Hatchvale.Game.Economy.Shop;

/// <summary>The two ways that a sale ends: the goods are handed over, or the player is shown where to get what they lack.</summary>
public static class ShopCounter
{
    /// <summary>Grants, saves and reveals.</summary>
    public static void Deliver(params Item[] goods) => Deliver(goods, markClaimed: null);

    /// <summary>The same for a gift, whose claim is marked in the save that holds it.</summary>
    public static void Deliver(IReadOnlyList<Item> goods, Action? markClaimed)
    {
        PlayerData.Instance.AddItems(goods);
        markClaimed?.Invoke();
        Commit();
        UIManager.Instance.ShowReward(goods);
    }

    /// <summary>Saves without the throttle, so that a crash cannot undo a sale or a claim.</summary>
    public static void Commit() => PlayerData.Instance.Save(checkCooldown: false, pushCloud: true);

    /// <summary>Takes the price, or nothing and offers the tab that sells the currency.</summary>
    public static bool TryCharge(ITEM currency, int price, bool insideShop = true)
    {
        var payment = new Item(currency, price);
        if (PlayerData.Instance.IsItemEnough(payment, price))
        {
            PlayerData.Instance.ConsumeItem(payment);
            return true;
        }

        if (insideShop)
            UIManager.Instance.ShowPopupChangeTab(currency, tab => ShopPopup.Current?.SelectTab(tab), price);
        else
            UIManager.Instance.ShowPopupShopping(currency, price);
        return false;
    }
}
