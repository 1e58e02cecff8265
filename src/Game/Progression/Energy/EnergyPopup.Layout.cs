/*
 * Lays out the energy window as three offers side by side: an advert, gold, or gems for a full
 * refill. Each card joins a gain, a number of bolt icons and a button, and the buttons lead to the
 * handlers in the class's other part, which take payment and add the energy.
 */
namespace Hatchvale.Game.Progression.Energy;

public sealed partial class EnergyPopup
{
    protected override Node Build() => new Window("energy", onClose: Hide)
    {
        new Column(Space.Medium)
        {
            Labels.Body("energy_refill_des"),
            new Row(Space.Medium)
            {
                Offer(Points(EnergyForAdvert), bolts: 1, Buttons.Info("free", WatchVideoAds, Icons.Ui("advert")).Named("advert")),
                Offer(Points(EnergyForGold), bolts: 1, Buy(ITEM.GOLD, Player.GetExtraEnergyGoldPrice(), RefillEnergy).Named("refill")),
                Offer(Labels.Title("energy_full"), bolts: 3, Buy(ITEM.GEM, FullRefillGems, MaxEnergy).Named("full-refill")),
            },
        },
    }.Wide(1200);

    private static Label Points(int points) => Labels.Title().Saying($"+{points}");

    /// <summary>
    /// The price here is only displayed; the action passed in has to charge it.
    /// </summary>
    private static ChunkyButton Buy(ITEM currency, int price, Action action) => Buttons.Buy(new PriceTag(currency, price), action);

    /// <summary>
    /// The negative gap makes neighbouring bolts overlap, so three fit in one card as a cluster.
    /// </summary>
    private static Node Offer(Label gain, int bolts, Node button) => Panels.Card().Padded(Space.Medium).Grow().Holding(new Column(Space.Small)
    {
        new Node
        {
            Celebration.Glow(Palette.Highlight.WithAlpha(0.5f), size: 280),
            new Row(gap: -IconSize.Large) { Enumerable.Range(0, bolts).Select(_ => Icons.Of(ITEM.ENERGY).ToImage(IconSize.Huge)) }
                .Anchored(Anchor.Center),
        }.Padded(0, Space.Small),
        gain,
        button,
    });
}
