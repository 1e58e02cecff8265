/*
 * Builds the redemption window and the pieces that are redrawn as the player browses. Tabs stand
 * on the left; on the right are the choice cards, the showcase of the reward and the checkout with
 * its price and button. Taps lead to OnSelectTab, OnSelectChoice and OnClaim in the other half of
 * the class. Those methods refill the row, showcase and price fields declared here, so Build just
 * places these containers and leaves them without content of its own.
 */
using Hatchvale.Game.Economy.TopUp;
using Hatchvale.Game.Shell.Hud;
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Economy.Redemption;

public sealed partial class PopupRedeem
{
    private const float PriceCellSize = 184;

    private readonly Row listChoice = new(Space.Small);
    private readonly Row requiredItems = new Row(Space.Small).Anchored(Anchor.Center).Named("price");
    private readonly Poster showcase = new(Palette.Mana.Bottom);
    private readonly ChunkyButton btnClaim;
    private readonly TabBar tabs;

    /// <summary>
    /// The button and the tab bar are made here and not in Build, because Show selects a tab and
    /// refreshes both before it opens the popup.
    /// </summary>
    public PopupRedeem()
    {
        btnClaim = Buttons.Main("redeem", OnClaim).Anchored(Anchor.MiddleBand);
        // A tab's index is cast straight to REDEMP_TAB and also picks the package, so the tabs,
        // the enum and the package list must keep the same order.
        tabs = new TabBar(
            [
                new Tab("redeem_gold", Icons.Of(ITEM.GOLD)),
                new Tab("redeem_cells", Icons.Of(ITEM.CELL)),
                new Tab("redeem_crystals", Icons.Of(ITEM.GEM)),
                new Tab("redeem_bundles", Icons.Pack("chest-closed")),
                new Tab("redeem_eggs", Icons.Of(Item.Egg(EGG_TYPE.DIVINE))),
                new Tab("redeem_skins", Icons.Menu("skins")),
            ],
            index => OnSelectTab((REDEMP_TAB)index),
            vertical: true)
        { LocksSelected = true };
    }

    protected override Node Build() => new Window("redemption_zone", onClose: Hide)
    {
        new Row(Space.Medium)
        {
            new Column(Space.Small) { Poster.Floating(Icons.Menu("redeem"), size: 200).Grow(), Labels.Note("redeem_des"), tabs }.Wide(296),
            new Column(Space.Small)
            {
                new Row(Space.Medium) { EventPeriod.ThisMonth.ToNotice(), new Spacer(), new HUD(ITEM.REDEMPTION_VOUCHER, ITEM.GOLD_EVENT) },
                Panels.Well().Holding(listChoice),
                new Row(Space.Small) { showcase.Grow(), Checkout().Wide(440) }.Grow(),
            }.Grow(),
        },
    }.Sized(1760, 1000);

    /// <summary>
    /// A skin is shown as a posed model, and other items as a large icon cell.
    /// </summary>
    private static Node Prize(Item item) => new Column(Space.Tiny)
    {
        item.t == ITEM.SKIN ? Poster.Modelling(item).Sized(340, 400) : new UIItem(item, size: 264),
        Labels.Heading().Saying(ItemCatalogue.GetUIItemData(item).titleName),
    }.Wide(400);

    /// <summary>
    /// Shows what the player holds against what is asked, so the cell has to be built again after a
    /// payment.
    /// </summary>
    private static UIItem PriceCell(Item part) => new UIItem(size: PriceCellSize).Setup(part, PlayerData.Instance.GetItemQuantity(part), part.q);

    /// <summary>
    /// Tests one part of the price on its own, so a card with two prices can mark one as affordable
    /// and the other not.
    /// </summary>
    private static PriceTag Cost(Item part) => new PriceTag(IconSize.Small).Show(part, affordable: PlayerData.Instance.IsItemEnough(part, part.q));

    private Panel Checkout() =>
        Panels.Well().Padded(Space.Medium).Holding(new Column { Labels.Heading("redeem_price"), requiredItems.Grow(), btnClaim });

    /// <summary>
    /// The choice index is captured when the card is built and compared with curChoice, so cards
    /// must be rebuilt when the selection moves. The chosen card looks different and takes no taps.
    /// Node names count from 1: index 0 is "choice-1".
    /// </summary>
    private Node ChoiceCard(Exchange exchange, int choice) => new Tappable(() => OnSelectChoice(choice))
    {
        new Panel(choice == curChoice ? Surfaces.ChosenCard : Surfaces.Card)
        {
            new Column(Space.Tiny)
            {
                // The whole card is the button, so its cells take no taps of their own.
                new Row(Space.Tiny) { exchange.Reward.Select(item => new UIItem(item, size: 120) { BlocksInput = false }) }.Anchored(Anchor.Center),
                new Row(Space.Small) { exchange.Price.Select(Cost) }.Anchored(Anchor.Center),
            },
        }.Padded(Space.Small),
    }.Grow().Named($"choice-{choice + 1}").With(card => card.Interactable = choice != curChoice);
}
