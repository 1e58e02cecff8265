/*
 * Builds the whole detail window in its constructor from one catalogue lookup, so it does not
 * follow later changes to the item. It is a plain node and not a popup, so the popup stack and its
 * back key step do not know of it; the window's close button and the area around it both destroy
 * it.
 */
namespace Hatchvale.Game.Shell.Rewards;

/// <summary>Tells what an item is. It lies above every popup and reveal, and any tap beside it closes it.</summary>
public sealed class PanelItemDetail : Node
{
    public PanelItemDetail(Item item)
    {
        var data = ItemCatalogue.GetUIItemData(item);
        var window = new Window("item_detail", onClose: Destroy)
        {
            new Column(Space.Medium)
            {
                new Row(Space.Large)
                {
                    new FramedPicture().Show(Icons.Of(item), data.rarity, isPortrait: item.t is ITEM.SKIN).Sized(192),
                    new Column(Space.Tiny)
                    {
                        Labels.Title().Saying(data.titleName).Left().Colored(Palette.Lit(data.rarityColor)),
                        Labels.Amount().Saying(data.quality).Left().Colored(Palette.Lit(data.rarityColor)),
                        Labels.Note().Saying(data.type).Left(),
                    }.Anchored(Anchor.MiddleBand).Grow(),
                },
                Panels.Well().Padded(Space.Medium).Holding(Labels.Body().Saying(data.description).Left()),
            },
        }.Wide(960);

        Name = nameof(PanelItemDetail);
        // The outside button comes first so that the window lies over it and keeps its own taps.
        Add([Buttons.Anywhere(Destroy).Holding(new Box(Palette.Dim)).Named("outside"), window]);
        window.Scale = Vector2.Zero;
        window.ScaleTo(1, 0.25f, Ease.OutBack);
    }
}
