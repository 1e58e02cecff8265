using System.Diagnostics.CodeAnalysis;
using Hatchvale.Game.Platform.Cloud;

namespace Hatchvale.Harness.Cloud;

/// <summary>Holds each event back for a frame and any lag, as a network would. Without an inner line, it is one that never came up.</summary>
internal sealed class NextFrameLine<TRequest, TEvent>(ILine<TRequest, TEvent>? inner, Func<int> lagFrames) : ILine<TRequest, TEvent>
{
    private readonly Queue<(long Frame, TEvent Message)> underWay = new();

    public bool IsEnded => inner is not { IsEnded: false } && underWay.Count == 0;

    public void Send(TRequest request) => inner?.Send(request);

    public bool TryReceive([MaybeNullWhen(false)] out TEvent message)
    {
        while (inner is not null && inner.TryReceive(out var arrived))
            underWay.Enqueue((Time.Frame, arrived));
        var isDue = underWay.TryPeek(out var next) && next.Frame + lagFrames() < Time.Frame;
        message = isDue ? underWay.Dequeue().Message : default;
        return isDue;
    }

    public void Dispose() => inner?.Dispose();
}
