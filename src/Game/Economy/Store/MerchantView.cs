using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Economy.Store;

/// <summary>The merchant, at the size he has in the shop and its offers. Both cut him off at the waist.</summary>
public sealed class MerchantView : Skeleton
{
    public MerchantView() : base("characters/merchant")
    {
        (Width, Height, IsUnscaled) = (296, 446, true);
        Play("idle", loop: true);
    }
}
