/*
 * Shows the barn, its occupancy and the price of the next expansion, and sells that expansion. The
 * price grows with data.barnExpandTime, which is stored apart from the player record, so a sale
 * writes both. DisplayBarnExpansion refreshes the texts and the bar in place, once from the
 * constructor and again after each sale.
 */
using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Economy.Shop.Tabs;

/// <summary>Sells the barn one more box at a time, each dearer than the last.</summary>
public sealed class ConstructionTab : Row
{
    private const int PriceRise = 10;

    private readonly ConstructionTabData data = ConstructionTabData.Load();
    private readonly Skeleton barn = new("town/barn") { Zoom = 1.7f, IsUnscaled = true };
    private readonly Label title = Labels.Title().Named("expansion");
    private readonly Bar occupancy = new Bar(Palette.Mana, IconSize.Medium).Named("occupancy");
    private readonly PriceTag price = new();

    public ConstructionTab() : base(Space.Small)
    {
        barn.Play("idle", loop: true);
        Add([Site().Grow(3), Offer().Grow(2)]);
        DisplayBarnExpansion(seconds: 0);
    }

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// The base price plus 10 for each expansion counted so far: after three, the base plus 30.
    /// </summary>
    private int BarnPrice => (int)EconomyManager.GetItemPriceByCrystal(new Item(ITEM.BARN, 1)) + PriceRise * data.barnExpandTime;

    private Node Site() => new Node
    {
        new Image("backdrops/bg_0") { Covers = true }.Spaced(Space.Tiny),
        barn.Spaced(new Insets(Space.Large, Space.Large, Space.Large, IconSize.Large)),
        new Panel(Surfaces.Ring with { Outline = Palette.Ink, OutlineWidth = 12, Radius = 22 }),
    };

    private Node Offer() => Panels.Card().Padded(Space.Large).Holding(new Column(Space.Medium)
    {
        title,
        new Node { Celebration.Glow(Palette.Highlight.WithAlpha(0.6f), size: 340), Icons.Of(ITEM.BARN).ToImage(192) }.Grow(),
        Labels.Heading("shop_barn_places", MonsterBox.Size).Colored(Palette.Health),
        Labels.Note("shop_barn_occupancy"),
        occupancy,
        Buttons.Buy(price, BuyBarnExpansion).Anchored(Anchor.Fill).Named("expand"),
    });

    /// <summary>
    /// The title names the next expansion, so a count of 0 shows 1. The bar's limit is the number
    /// of boxes times the places in a box.
    /// </summary>
    private void DisplayBarnExpansion(float seconds)
    {
        title.Localize("barn_ex_0", data.barnExpandTime + 1);
        price.Show(ITEM.GEM, BarnPrice);
        occupancy.Show(Player.OwnedMonsters.Count(), Player.barns.Count * MonsterBox.Size, seconds);
    }

    private void BuyBarnExpansion()
    {
        // BarnPrice is read before the count rises, so the player pays the price on show. A
        // refused charge leaves the barn and the count as they were.
        if (!ShopCounter.TryCharge(ITEM.GEM, BarnPrice))
            return;
        Player.AddBarnBox();
        data.barnExpandTime++;
        // Commit saves the charge and the new box together in the player record; Store then writes
        // the count that sets the next price.
        ShopCounter.Commit();
        data.Store();

        DisplayBarnExpansion(seconds: 0.4f);
        occupancy.Punch(0.08f);
        barn.Punch(0.1f, 0.4f);
        barn.Add(Celebration.Confetti());
    }
}
