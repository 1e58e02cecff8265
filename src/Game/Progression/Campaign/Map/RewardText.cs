namespace Hatchvale.Game.Progression.Campaign.Map;

/// <summary>The item found on a node, rising from it with the amount received.</summary>
public sealed class RewardText : Row
{
    private const float Seconds = 0.75f;

    public RewardText(Item item, Vector2 node) : base(Space.Tiny)
    {
        var vip = PlayerData.Instance.vd;
        var received = vip.iv ? vip.Level.WithBonus(item) : item.q;
        this.At(node + Camera.FromUnits(0, 1)).Holding(Icons.Of(item).ToImage(), Labels.Title().Saying($"+{received}"));
        this.MoveTo(Position + Camera.FromUnits(0, 1.5f), Seconds).Then(Destroy);
    }
}
