using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Chat;

namespace Hatchvale.Game.Platform.Chat;

/// <summary>The player's connection to the lobby's one public channel, and to the others in it.</summary>
public sealed class ChatClient(IChatListener listener) : LineClient<ChatRequest, ChatEvent>
{
    public void Publish(string text) => Send(new ChatRequest(text));

    public void SendPrivate(string receiver, string text) => Send(new ChatRequest(text, receiver));

    protected override ILine<ChatRequest, ChatEvent> Open() => Backend.Cloud.OpenChat();

    protected override void NotifyDisconnected() => listener.OnDisconnected();

    protected override void Deliver(ChatEvent message)
    {
        switch (message.Kind)
        {
            case ChatEventKind.Subscribed:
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
