namespace Hatchvale.Game.Core.Saving;

/// <summary>Why a save could not be written, as the text key that tells the player and its arguments.</summary>
internal sealed record SaveFailure(string Key, object[] Arguments)
{
    /// <summary>A full disk asks for space; anything else the folder refuses names the folder, which the player must put right.</summary>
    public static SaveFailure Of(Exception exception) => DataFolder.IsDiskFull(exception)
        ? new("save_failed", [exception.Message])
        : new("save_not_writable", [DataFolder.Root, exception.Message]);
}
