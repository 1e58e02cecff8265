using Microsoft.Extensions.Logging;

namespace Hatchvale.Engine.Scenes;

/// <summary>
/// Everything the engine takes from outside. A run is a function of these and the player's input. A run without a data folder reads
/// and stores nothing: it can tell a player why their folder cannot be used without touching it.
/// </summary>
public sealed record StageSetup(string? DataFolder, IDevice Device, ILogger Log, TimeProvider Time, int Seed)
{
    /// <summary>Off where nothing is drawn, so that a scene load takes the same number of frames every time.</summary>
    public bool WarmsArt { get; init; }
}
