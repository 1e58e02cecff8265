using Hatchvale.Protocol.Chat;
using Hatchvale.Server.Lines;

namespace Hatchvale.Server.Chat;

/// <summary>The one public channel, without history, and private texts between those in it. A sender gets a copy of either.</summary>
public sealed class Lobby() : Exchange<ChatRequest, ChatEvent>(Backlog)
{
    // A ping draws an answer from everybody, and several pings may cross.
    private const int Backlog = 16 * 1024;

    protected override void OnEnter(Member<ChatEvent> member) => member.Post(new ChatEvent(ChatEventKind.Subscribed, member.Id));

    protected override void OnRequest(Member<ChatEvent> member, ChatRequest request)
    {
        var message = new ChatEvent(request.Receiver is null ? ChatEventKind.Public : ChatEventKind.Private, member.Id, request.Text);
        if (request.Receiver is null)
        {
            foreach (var subscriber in Members.Values)
                subscriber.Post(message);
            return;
        }

        member.Post(message);
        if (request.Receiver != member.Id)
            Members.GetValueOrDefault(request.Receiver)?.Post(message);
    }
}
