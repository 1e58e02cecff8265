using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Chat;

namespace Hatchvale.Game.Platform.Chat;

/// <summary>
/// The player's connection to the lobby's one public channel, and to the others in it. When the server or the network ends a
/// line that was up, another is opened: the lobby rebuilds its tables from the ping that entering sends, so nothing is lost
/// that the next ping would not bring back.
/// </summary>
public sealed class ChatClient(IChatListener listener) : LineClient<ChatRequest, ChatEvent>
{
    private static readonly double[] RetrySeconds = [1, 2, 4];

    public void Publish(string text) => Send(new ChatRequest(text));

    public void SendPrivate(string receiver, string text) => Send(new ChatRequest(text, receiver));

    protected override IReadOnlyList<double> Retries => RetrySeconds;

    protected override ILine<ChatRequest, ChatEvent> Open() => Backend.Cloud.OpenChat();

    protected override void NotifyDisconnected() => listener.OnDisconnected();

    protected override void Deliver(ChatEvent message)
    {
        switch (message.Kind)
        {
            case ChatEventKind.Subscribed:
                MarkUp();
                listener.OnSubscribed();
                break;
            case ChatEventKind.Public:
                listener.OnPublicMessage(message.Sender, message.Text);
                break;
            case ChatEventKind.Private:
                listener.OnPrivateMessage(message.Sender, message.Text);
                break;
        }
    }
}
