namespace Hatchvale.Game.Platform.Cloud;

/// <summary>A signed-in account.</summary>
public sealed record CloudUser(string Id, string Email);
