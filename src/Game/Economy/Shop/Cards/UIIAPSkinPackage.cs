/*
 * Shows a skin bundle as a card with a live monster, and keeps the cost of a long list down.
 * OnUpdate switches the inner panel by its distance from the viewport and starts loading the model
 * the first time it comes near; ShowModel puts the monster on its podium when that is done.
 * Separately, UpdateStatus swaps the price for the owned notice, at the start and after each
 * completed purchase.
 */
using Hatchvale.Game.Economy.Store;

namespace Hatchvale.Game.Economy.Shop.Cards;

/// <summary>A skin for sale, worn by its monster. It shows only near its list's window, and loads its model on first getting there.</summary>
public sealed class UIIAPSkinPackage : Node
{
    private const int DemonSkin = 1;

    private readonly int raceid;
    private readonly int rarity;
    private readonly Node viewport;
    private readonly WareCard panel;
    private readonly MonsterPodium podium = new MonsterPodium().Wide(340).With(stand => stand.Monster.Active = false);
    private readonly Node buy;
    private readonly Node sticker;
    private readonly Node owned = WareCard.Notice("owned", Palette.Good);
    private bool isAnimLoaded;

    public UIIAPSkinPackage(IAPPackage package, Node viewport)
    {
        (Name, Width, this.viewport) = (package.productID, 392, viewport);
        (raceid, rarity) = PlayerData.Instance.GetSkinData(package.Item, nonCheckQuantity: true);
        var isDemon = rarity == DemonSkin;
        var stand = new Node { podium }.Spaced(new Insets(Top: Space.Large, Bottom: Space.Small));

        panel = new WareCard(package.Title, isDemon ? Palette.Danger.Bottom.Darker(0.3f) : Palette.Mana.Top, stand);
        panel.Title.Colored(isDemon ? Palette.Lit(Palette.Bad) : Palette.Gold);
        panel.Showcase.Add(sticker = new Node { new SaleSticker(package) });
        Add(panel.Above(buy = StoreButton.OnCard(package).Small()).Above(owned));

        EventManager.StartListening(this, EventNames.PurchaseComplete, UpdateStatus);
        UpdateStatus();
    }

    protected override void OnUpdate()
    {
        // The margin is one card's width on either side. With a card 392 wide and a window from 0
        // to 1000, it shows while its right edge is past -392 and its left edge is before 1392.
        // Only the panel is switched, so this node keeps its place in the list.
        var (card, window) = (ScreenBounds, viewport.ScreenBounds);
        // Before its first layout a card has no size, and every card lies at the window's corner.
        panel.Active = Size.X > 0 && card.End.X > window.Corner.X - Size.X && card.Corner.X < window.End.X + Size.X;
        if (!panel.Active || isAnimLoaded)
            return;
        // Set before the load begins, or the following frames would ask for it again.
        isAnimLoaded = true;
        GameData.GetMonsterRig(raceid).Warm(GameData.GetSkin(rarity)).OnMainThread(ShowModel);
    }

    private void ShowModel()
    {
        // The list may have been closed while the model was loading.
        if (!IsDestroyed)
            podium.Monster.Show(raceid, rarity).Active = true;
    }

    private void UpdateStatus()
    {
        // A race missing from the dex counts as not owned.
        owned.Active = PlayerData.Instance.sortedDex.GetValueOrDefault(raceid)?.skin.Contains((short)rarity) == true;
        buy.Active = sticker.Active = !owned.Active;
    }
}
