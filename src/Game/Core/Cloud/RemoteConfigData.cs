namespace Hatchvale.Game.Core.Cloud;

/// <summary>The operator's switches, as read at the start of this run.</summary>
public sealed class RemoteConfigData
{
    /// <summary>1 opens the crystal conversion machine and allows the tracking-consent request.</summary>
    public int loginState { get; set; }

    public EVENT_OF_YEAR eveOfYear { get; set; }
}
