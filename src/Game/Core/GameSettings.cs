using Hatchvale.Game.Services.Adverts;

namespace Hatchvale.Game.Core;

/// <summary>What <c>appsettings.json</c>, the environment and the command line can change.</summary>
public sealed class GameSettings
{
    public static GameSettings Current { get; set; } = new();

    /// <summary>The address of the server; empty means one on this machine.</summary>
    public string Server { get; set; } = "";

    public AdvertSettings Adverts { get; set; } = new();
}
