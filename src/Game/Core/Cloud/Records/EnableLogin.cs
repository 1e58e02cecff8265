namespace Hatchvale.Game.Core.Cloud.Records;

/// <summary>The operator's feature switch.</summary>
public sealed class EnableLogin
{
    /// <summary>1 opens the crystal conversion machine and allows the tracking-consent request.</summary>
    public int state;

    /// <summary>The number of players that the arena pass says have joined.</summary>
    public int tp;
}
