namespace Hatchvale.Desktop;

/// <summary>A reason why the game cannot start, worded for the player. <see cref="LaunchMessage"/> tells it.</summary>
public sealed class LaunchException(string message) : Exception(message);
