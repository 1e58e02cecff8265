/*
 * Lays out a store bundle on a WareCard: rays and a sale sticker around the picture, then a grid
 * of the contents and the store's buy button at the foot. All of it is settled in the constructor.
 */
using Hatchvale.Game.Economy.Store;

namespace Hatchvale.Game.Economy.Shop.Cards;

/// <summary>The card of a store bundle, with everything it holds.</summary>
public sealed class UIIAPPackage : WareCard
{
    private const float CellSize = 112;

    public UIIAPPackage(IAPPackage package) : base(package.Title, ToneOf(package.iapType), package.Picture.ToImage(224))
    {
        (Name, Width, Title.Style) = (package.productID, 452, TextStyles.Heading);
        // Put first among the children, to lie behind the glow and the picture.
        Showcase.Insert(0, Celebration.Rays(Palette.Highlight.WithAlpha(0.55f), size: 400));
        Showcase.Add(new SaleSticker(package));

        // Ad removal is left out for a player who already has it.
        var items = package.mListItemPackage.Where(item => item.t != ITEM.REMOVEADS || !PlayerData.Instance.IsRemoveAds());
        var cells = new Grid(columns: 3, Space.Tiny) { CentersLastRow = true }.Holding([.. items.Select(item => new UIItem(item, CellSize))]);
        // Tall enough for two rows of three cells, whatever the bundle holds.
        Above(Panels.Well().Padded(0).Tall(2 * CellSize + Space.Large).Holding(cells.Anchored(Anchor.Center)));
        Above(StoreButton.OnCard(package).Small());
    }

    private static Color ToneOf(IAP_TYPE type) => type switch
    {
        IAP_TYPE.STARTER_PACK => Palette.Mana.Top,
        IAP_TYPE.SPECIAL_EVENT => Palette.Danger.Top,
        _ => Palette.Royal.Top,
    };
}
