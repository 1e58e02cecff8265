/*
 * Opens a tab of the shop from Home and pays on the practice store's sheet, all by taps.
 */
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Platform.Store;

namespace Hatchvale.Harness.Steps;

/// <summary>Going shopping.</summary>
public static class ShopSteps
{
    /// <summary>
    /// Indexed by the number of a SHOP_TAB, so the order must match that enumeration; 0 gives
    /// "shop_offers".
    /// </summary>
    private static readonly string[] TabNames =
        ["shop_offers", "shop_crystals", "shop_eggs", "shop_stones", "shop_limited", "shop_fruit", "shop_barn", "shop_gold"];

    extension(TestGame game)
    {
        // The cast throws if another kind of store is current.
        public PracticeStore Store => (PracticeStore)Storefront.Current;

        /// <summary>From Home.</summary>
        public TestGame OpenShop(SHOP_TAB tab) => game.Tap("home_shop").Tap(TabNames[(int)tab]);

        /// <summary>Buys on the store's sheet, and taps the reveal away.</summary>
        public TestGame PayInStore() => game.Tap("purchase-sheet/buy").Tap("continue");
    }
}
