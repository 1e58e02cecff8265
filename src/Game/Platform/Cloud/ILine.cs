using System.Diagnostics.CodeAnalysis;

namespace Hatchvale.Game.Platform.Cloud;

/// <summary>A live connection that loses nothing and keeps its order. Disposing of it leaves once everything sent has gone out.</summary>
public interface ILine<in TRequest, TEvent> : IDisposable
{
    /// <summary>Whether the line is down or never came up, and everything that arrived before has been taken.</summary>
    bool IsEnded { get; }

    /// <summary>May be called while the line is still coming up; does nothing once it is down.</summary>
    void Send(TRequest request);

    bool TryReceive([MaybeNullWhen(false)] out TEvent message);
}
