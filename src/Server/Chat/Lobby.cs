using System.Diagnostics;
using Hatchvale.Protocol.Chat;
using Hatchvale.Server.Lines;

namespace Hatchvale.Server.Chat;

/// <summary>The one public channel, without history, and private texts between those in it. A sender gets a copy of either.</summary>
public sealed class Lobby() : Exchange<ChatRequest, ChatEvent>(Behind)
{
    /// <summary>
    /// Characters a second that one account may send. A game sends a presence record of some 150 characters when somebody pings,
    /// and a few short codes besides; a ping draws an answer from everybody, so even a short text costs a presence record.
    /// </summary>
    public const int CharactersPerSecond = 4 * 1024;

    public const int Burst = 16 * 1024;
    public const int LeastCost = 256;

    // A ping draws an answer from everybody, and several pings may cross.
    private static readonly Backlog<ChatEvent> Behind = new(16 * 1024, 8 * 1024 * 1024, text => Backlog<ChatEvent>.Of(text.Sender, text.Text));

    private readonly Dictionary<Member<ChatEvent>, SendPace> paces = [];

    protected override void OnEnter(Member<ChatEvent> member)
    {
        paces[member] = new SendPace(CharactersPerSecond, Burst);
        member.Post(new ChatEvent(ChatEventKind.Subscribed, member.Id));
    }

    protected override void OnLeave(Member<ChatEvent> member) => paces.Remove(member);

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

    protected override TimeSpan PauseAfter(Member<ChatEvent> member, ChatRequest request) =>
        paces[member].Spend(Math.Max(LeastCost, request.Text.Length), Stopwatch.GetTimestamp());
}
