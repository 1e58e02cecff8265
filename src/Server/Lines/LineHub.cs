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
        var connection = Context;
        using var cutOff = member.CutOff.Register(() =>
        {
            exchange.Leave(member);
            connection.Abort();
        });

        // A player who stops reading while the socket still takes pings would otherwise hold its backlog for as long as it liked.
        using var stalled = new Timer(_ => member.Cut());
        _ = Forward(requests, member, dropped);
        try
        {
            while (await member.WaitToTake(dropped))
            {
                var batch = new List<TEvent>();
                while (batch.Count < LargestBatch && member.TryTake(out var message))
                    batch.Add(message);
                stalled.Change(Line.Timeout, Timeout.InfiniteTimeSpan);
                yield return batch;
                stalled.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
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
                // Not reading on is what holds a sender back: its socket fills, and so it waits.
                if (request is not null && exchange.Handle(member, request) is { Ticks: > 0 } pause)
                    await Task.Delay(pause, dropped);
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
