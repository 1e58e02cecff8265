namespace Hatchvale.Protocol.Chat;

/// <summary>A text for the whole lobby or, with a receiver, for one account in it.</summary>
public sealed record ChatRequest(string Text, string? Receiver = null);
