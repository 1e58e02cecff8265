using Hatchvale.Game.Economy.Vip;

namespace Hatchvale.Game.Economy.TopUp;

/// <summary>A gift of a top-up event, led by a heap of VIP crystals that grows with its amount.</summary>
internal abstract class MilestoneRow : RewardRow
{
    protected MilestoneRow(VIPItemPackage gift) : base(gift.mListItemPackage)
    {
        (mileStone, Name) = (gift.mileStone, $"milestone-{gift.mileStone}");
        var heap = Icons.Pack($"crystal-{InAppPurchaseData.PackSizes.Count(size => size <= mileStone)}");
        Headline.Add(Labels.Heading().Saying($"{mileStone:#,###0}").Colored(Palette.Gold));
        Goal.Add([heap.ToImage(IconSize.Large + Space.Small), Lines.Holding(Headline).Grow()]);
    }

    protected static InAppPurchaseData TopUps => PlayerData.Instance.vd.ipd;

    protected int mileStone { get; }

    /// <summary>The amount, and whatever a row writes beside it.</summary>
    protected Row Headline { get; } = new(Space.Small);

    /// <summary>The headline, and whatever a row writes under it.</summary>
    protected Column Lines { get; } = new Column(Space.Tiny).Anchored(Anchor.MiddleBand);
}
