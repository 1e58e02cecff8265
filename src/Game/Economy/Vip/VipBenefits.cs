/*
 * Builds a legend over a grid of fifteen cards, one for each level from 1 up, since level 0 adds
 * nothing. It is filled once, in the constructor, so the highlighted card reflects the player's
 * level at that moment. Extra turns multipliers into percentages here and for the perks of
 * VIPMemberTab.
 */
using Hatchvale.Game.Economy.Shop.Cards;

namespace Hatchvale.Game.Economy.Vip;

/// <summary>What each VIP level adds to a member's rewards.</summary>
internal sealed class VipBenefits : Column
{
    private const float BadgeSize = 112;

    public VipBenefits() : base(Space.Small) => Add(
    [
        new Row(Space.Huge) { Legend("vip_benefit_loot", ITEM.GOLD, ITEM.CELL, ITEM.GEM), Legend("vip_benefit_exp", ITEM.EXP) }
            .Anchored(Anchor.Center),
        new Shelves(columns: 5).Grow().With(shelves => shelves.Stock(VipLevel.All.Skip(1).Select(Card))),
    ]);

    /// <summary>A multiplier as what it adds: 1.5 is "+50%".</summary>
    public static string Extra(float multiplier) => $"+{MathF.Round((multiplier - 1) * 100)}%";

    private static Row Legend(string key, params ITEM[] kinds) =>
        new(Space.Tiny) { kinds.Select(kind => Icons.Of(kind).ToImage(IconSize.Small)), Labels.Tag(key) };

    /// <summary>
    /// Highlights the player's own level. At level 0 no card is lit, because the list starts at
    /// level 1.
    /// </summary>
    private static Node Card(VipLevel level) => new Panel(level == PlayerData.Instance.vd.Level ? Surfaces.ChosenCard : Surfaces.Card)
    {
        new Column { Icons.Vip(level.Number).ToImage(BadgeSize).Grow(), Bonus(ITEM.GOLD, level.CurrencyBonus), Bonus(ITEM.EXP, level.ExpBonus) },
    }.Padded(new Insets(Space.Tiny, Space.Tiny, Space.Tiny, Space.Small));

    private static PriceTag Bonus(ITEM kind, float multiplier) => new PriceTag(IconSize.Small).Show(Icons.Of(kind), Extra(multiplier));
}
