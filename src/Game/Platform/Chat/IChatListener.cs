namespace Hatchvale.Game.Platform.Chat;

/// <summary>Hears from a <see cref="ChatClient"/> on the main thread. Senders are account ids that the server vouches for.</summary>
public interface IChatListener
{
    /// <summary>The connection is up and the lobby's channel subscribed. Comes before any message, and again once a lost line is replaced.</summary>
    void OnSubscribed();

    /// <summary>Follows a lost connection, one that never came up, and the player's own disconnect alike.</summary>
    void OnDisconnected();

    /// <summary>Everybody hears these in the same order, the publisher included.</summary>
    void OnPublicMessage(string sender, string text);

    /// <summary>The sender gets a copy too.</summary>
    void OnPrivateMessage(string sender, string text);
}
