namespace Hatchvale.Game.Core.Cloud.Records;

/// <summary>The operator's sale switches.</summary>
public sealed class SaleObject
{
    public bool sV;     // VIP crystal packs
    public bool sE;     // the special event pack
    public bool sS;     // skins
}
