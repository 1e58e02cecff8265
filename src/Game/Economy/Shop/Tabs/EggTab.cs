/*
 * Builds the common egg as a decorated gift card on the left and puts the other kinds on shelves
 * of four columns beside it.
 */
using Hatchvale.Game.Economy.Shop.Cards;

namespace Hatchvale.Game.Economy.Shop.Tabs;

/// <summary>The day's free egg, beside every other kind for sale.</summary>
public sealed class EggTab : Row
{
    public EggTab() : base(Space.Small)
    {
        var gift = new EggItemUI(EGG_TYPE.COMMON, artSize: 232);
        // The showcase must already have a child, which stays before the nest. The next two
        // inserts go in front, leaving the order chip, twinkles, that child, nest.
        gift.Showcase.Insert(1, new Image("props/nest").Sized(232, 96).Nudged(0, IconSize.Large + Space.Small));
        gift.Showcase.Insert(0, Celebration.Twinkles(new Vector2(200, 360)));
        gift.Showcase.Insert(0, Panels.Chip(Palette.Confirm, Labels.Tag("shop_free_daily")).Anchored(Anchor.Top).Spaced(Space.Tiny));
        Shelves.PopIn([gift]);

        var forSale = new Shelves(columns: 4);
        forSale.Stock(Enum.GetValues<EGG_TYPE>().Where(egg => egg != EGG_TYPE.COMMON).Select(egg => new EggItemUI(egg)));
        Add([gift.Grow(), forSale.Grow(4)]);
    }
}
