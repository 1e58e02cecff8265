using System.Runtime.CompilerServices;
using System.Threading.Channels;
using Hatchvale.Server.Records;
using Microsoft.AspNetCore.Authorization;
using Microsoft.AspNetCore.SignalR;

namespace Hatchvale.Server.Lines;

/// <summary>Connects a signed-in player to an exchange for as long as both streams of the <see cref="Line"/> are open.</summary>
[Authorize]
internal abstract class LineHub<TRequest, TEvent>(Exchange<TRequest, TEvent> exchange, RecordService records) : Hub
{
    private const int LargestBatch = 256;

    [HubMethodName(Line.Method)]
    public async IAsyncEnumerable<List<TEvent>> Open(ChannelReader<TRequest?> requests, [EnumeratorCancellation] CancellationToken dropped)
    {
        if (Context.UserIdentifier is not { } userId || await records.IsBanned(userId))
            yield break;

        var member = exchange.Enter(userId);
        _ = Forward(requests, member, dropped);
        try
        {
            while (await member.Events.WaitToReadAsync(dropped))
            {
                var batch = new List<TEvent>();
                while (batch.Count < LargestBatch && member.Events.TryRead(out var message))
                    batch.Add(message);
                yield return batch;
            }
        }
        finally
        {
            exchange.Leave(member);
        }
    }

    private async Task Forward(ChannelReader<TRequest?> requests, Member<TEvent> member, CancellationToken dropped)
    {
        try
        {
            await foreach (var request in requests.ReadAllAsync(dropped))
            {
                if (request is not null)
                    exchange.Handle(member, request);
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or HubException)
        {
            // A lost connection or an unreadable request ends the line as a goodbye does.
        }
        finally
        {
            exchange.Leave(member);
        }
    }
}
