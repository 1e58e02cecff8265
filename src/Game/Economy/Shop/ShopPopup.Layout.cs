/*
 * Lays out the shop window: the merchant and the tab bar on the left, the balances and the chosen
 * tab's panel on the right. The constructor makes the controls that call back into SelectTab, and
 * Build arranges them in the window. Rebuild later refills panel, sets patter and shows or hides
 * the gold and event token balances.
 */
using Hatchvale.Game.Economy.Store;
using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Economy.Shop;

public sealed partial class ShopPopup
{
    private readonly Node panel = new();
    private readonly Label patter = Labels.OnPaper().With(label => label.Style = label.Style with { Size = TextStyles.Note.Size });
    private readonly BalanceCounter eventTokens = new(new Item(ITEM.GOLD_EVENT, 0));
    private readonly BalanceCounter gold;
    private readonly TabBar tabs;

    /// <summary>
    /// Gold and tabs are made here because their callbacks use SelectTab, and a field initializer
    /// cannot refer to the instance.
    /// </summary>
    public ShopPopup()
    {
        gold = new BalanceCounter(new Item(ITEM.GOLD, 0), () => SelectTab(SHOP_TAB.CURRENCY)) { Sound = ClickType.SILENT };
        // The order must match SHOP_TAB, since an index is cast straight to it: the fifth button,
        // shop_limited, has index 4, which is LIMIT_OFFER.
        tabs = new TabBar(
            [
                TabButton("shop_offers", Icons.Menu("offer")),
                TabButton("shop_crystals", Icons.Of(ITEM.VIP_GEM)),
                TabButton("shop_eggs", Icons.Menu("egg")),
                TabButton("shop_stones", Icons.Of(Item.Stone(ELEMENT.FIRE))),
                TabButton("shop_limited", Icons.Menu("limited")),
                TabButton("shop_fruit", Icons.Of(Item.Fruit(FRUIT.APPLE))),
                TabButton("shop_barn", Icons.Menu("barn")),
                TabButton("shop_gold", Icons.Of(ITEM.GOLD)),
            ],
            index => SelectTab((SHOP_TAB)index),
            vertical: true);
    }

    protected override Node Build() => new Window("home_shop", onClose: Close)
    {
        new Row(Space.Medium)
        {
            new Column { Merchant().Grow(), tabs }.Wide(296),
            new Column(Space.Small) { Header(), Panels.Well().Holding(panel).Grow() }.Grow(),
        },
    }.Sized(1824, 1040);

    // Choosing a tab makes its own click.
    private static Tab TabButton(string key, Picture icon) => new(key, icon) { Sound = ClickType.SILENT };

    /// <summary>The merchant from the chest up, as if the tabs were his counter.</summary>
    private static Node Merchant() => new Node { Clips = true, Margin = new Insets(Top: -IconSize.Large) }
        .Holding(new MerchantView().Anchored(Anchor.Top));

    /// <summary>
    /// Gold and event tokens both have a place in the row, but Rebuild shows only one of them at a
    /// time.
    /// </summary>
    private Node Header() => new Row(Space.Medium)
    {
        Panels.Paper().Padded(Space.Medium, Space.Tiny).Holding(patter).Grow(),
        gold,
        eventTokens,
        new BalanceCounter(new Item(ITEM.GEM, 0)),
        new BalanceCounter(new Item(ITEM.VIP_GEM, 0), () => SelectTab(SHOP_TAB.CRYSTAL)) { Sound = ClickType.SILENT },
    }.Tall(IconSize.Large);
}
