namespace Hatchvale.Game.Core.Cloud.Records;

/// <summary>The operator's note on a device.</summary>
public sealed class UserStatus
{
    /// <summary>False once its player was banned, true once reactivated.</summary>
    public bool a;
}
