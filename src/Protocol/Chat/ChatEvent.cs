namespace Hatchvale.Protocol.Chat;

/// <summary>What the lobby tells a player. <c>Sender</c> is an account id that the server vouches for.</summary>
public sealed record ChatEvent(ChatEventKind Kind, string Sender = "", string Text = "");

public enum ChatEventKind
{
    Subscribed,
    Public,
    Private,
}
