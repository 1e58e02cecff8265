namespace Hatchvale.Game.Economy.Vip;

/// <summary>The list of every VIP level's reward.</summary>
internal sealed class VIPLevelReward : ScrollView
{
    public VIPLevelReward() => Add(new Column(Space.Tiny) { VipLevel.All.Skip(1).Select(level => new UIItemVIPRewardFull(level)) });
}
