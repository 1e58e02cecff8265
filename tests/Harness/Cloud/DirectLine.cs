/*
 * Connects a client to an Exchange by direct calls, without a network. Construction enters the
 * user as a member, requests and events then pass through that member, and Dispose makes it leave.
 */
using System.Diagnostics.CodeAnalysis;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Server.Lines;

namespace Hatchvale.Harness.Cloud;

/// <summary>A line plugged straight into the relay or the lobby.</summary>
internal sealed class DirectLine<TRequest, TEvent>(Exchange<TRequest, TEvent> exchange, string userId) : ILine<TRequest, TEvent>
{
    private readonly Member<TEvent> member = exchange.Enter(userId);

    public bool IsEnded => member.Completion.IsCompleted;

    public void Send(TRequest request) => exchange.Handle(member, request);

    public bool TryReceive([MaybeNullWhen(false)] out TEvent message) => member.TryTake(out message);

    public void Dispose() => exchange.Leave(member);
}
