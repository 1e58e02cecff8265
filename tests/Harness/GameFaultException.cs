namespace Hatchvale.Harness;

/// <summary>The game logged a fault, or could not do what a player asked of it.</summary>
public sealed class GameFaultException(string message) : Exception(message);
