/*
 * Shows one kind of egg and leads to hatching or buying it. Init turns a count into what the panel
 * shows, and StashEggPopup calls it for each kind when the egg house is shown and again whenever a
 * popup closes. OpenEgg spends an egg and hands over to OpenEggPopup, while BuyEgg opens a
 * purchase window that comes back through Deliver. The panel does not store the count, so it must
 * be given a new one after a change.
 */
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Economy.Shop;

namespace Hatchvale.Game.Monsters.Eggs;

/// <summary>One kind of egg in the egg house: how many the player has, and the way to hatch one or buy more.</summary>
internal sealed class StashedEggUI : Panel
{
    private readonly Label eggQuantity = Labels.Heading().Named("count");
    private readonly EggNest nest;
    private readonly Node glow, openBtn, buyBtn, noneLeft;

    public StashedEggUI(EGG_TYPE kind) : base(Surfaces.Panel)
    {
        (type, Name, Padding) = (kind, $"egg-{kind}", Space.Small);
        nest = new EggNest(kind, zoom: 0.51f).Anchored(Anchor.Center);
        glow = Celebration.Rays(Palette.Of(kind).WithAlpha(0.7f), size: 320);
        openBtn = Buttons.Main("egg_open", OpenEgg).Small().Anchored(Anchor.Fill).Named("open");
        // The tag reads Currency and Price, and both depend on type, so type has to be set before
        // this.
        buyBtn = Buttons.Buy(new PriceTag(Currency, Price, IconSize.Small), BuyEgg).Small().Anchored(Anchor.Fill);
        noneLeft = Labels.Note("egg_none_left");
        this.Sized(336, 440).Holding(new Column(Space.Tiny)
        {
            Labels.Amount().Saying(HatchTexts.EggName(kind)).Colored(Palette.Lit(Palette.Of(kind))).Tall(IconSize.Small),
            new Tappable(OpenEgg)
            {
                Celebration.Glow(Palette.Of(kind).WithAlpha(0.45f), size: 300),
                glow,
                nest.Nudged(0, -Space.Tiny),
                Panels.Pill().Padded(Space.Small, 0).Holding(eggQuantity).Anchored(Anchor.BottomRight),
            }.Grow(),
            new Node { openBtn, buyBtn, noneLeft }.Tall(ChunkyButton.SmallHeight),
        });
    }

    public EGG_TYPE type { get; }

    private static PlayerData Player => PlayerData.Instance;

    private ITEM Currency => type == EGG_TYPE.EVENT ? ITEM.GOLD_EVENT : ITEM.GEM;

    private int Price => GameData.egg[type].cost;

    /// <summary>
    /// Just one of the three at the foot of the panel is active. With 3 eggs it is the open button;
    /// with 0 it is the buy button, or for the common egg, which is not sold here, the note that
    /// none are left.
    /// </summary>
    public void Init(int number)
    {
        var hasAny = number > 0;
        eggQuantity.Saying($"x{number}").Colored(hasAny ? Palette.Text : Palette.Bad);
        openBtn.Active = glow.Active = hasAny;
        buyBtn.Active = !hasAny && type != EGG_TYPE.COMMON;
        noneLeft.Active = !hasAny && type == EGG_TYPE.COMMON;
        // With none in stock the egg's animation stands still.
        nest.Egg.Speed = hasAny ? 1 : 0;
    }

    /// <summary>
    /// The picture calls this as well as the button, so it can run with no egg in stock, and then
    /// nothing happens. The barn is checked first, so a full one brings up the offer to build even
    /// when there is no egg.
    /// </summary>
    private void OpenEgg()
    {
        if (Player.GetFreeSlotInBarn() is null)
        {
            NotifyPopup.Ask(
                "not_enough_space", Localization.Get("warn_barn_full"), "shopping", () => ShopPopup.Instance.Show(SHOP_TAB.CONSTRUCTION), "cancel");
        }
        else if (Player.IsItemEnough(Item.Egg(type), 1))
        {
            // The roll begins before the egg is taken, and the popup's hatch makes the save. The
            // spent egg and the newborn therefore reach the disk in the same save, and the popup
            // can wait on this roll for it.
            var roll = SavedRoll.Begin();
            Player.ConsumeItem(Item.Egg(type));
            OpenEggPopup.Instance.Show(type, roll);
        }
    }

    private void BuyEgg()
    {
        // Event eggs are paid for in their own currency and go through a different window from the
        // rest, but both windows end in Deliver.
        if (type == EGG_TYPE.EVENT)
            PopupBuyNonSelect.Instance.Show(new Item(Currency, 0), Item.Egg(type), Price, insideShop: false, Deliver);
        else
            PopupBuyConfirm.Instance.Show(Item.Egg(type), Price, outsideShop: true, canChangeQuantity: true, Deliver);
    }

    private void Deliver(int count)
    {
        ShopCounter.Deliver(Item.Egg(type, count));
        StashEggPopup.Current?.DisplayEgg();
    }
}
