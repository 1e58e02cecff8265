using Hatchvale.Game.Platform.Adverts;

namespace Hatchvale.Game.Services.Adverts;

/// <summary>A back-end's state for one format of advert: the latest request, and how its loads have gone.</summary>
public sealed class AdSlot(AdFormat format, string unit)
{
    private Action? success;
    private Action? failure;

    public AdFormat Format => format;

    public string Unit => unit;

    /// <summary>Failed loads since the last good one.</summary>
    public int FailedLoads { get; set; }

    public bool IsWatched { get; set; }

    /// <summary>Whether the loading overlay is up for this request. Any other overlay is not ours to take down.</summary>
    public bool HoldsOverlay { get; set; }

    public bool AwaitsSuccess => success is not null;

    public void Begin(Action? onSuccess, Action? onFailure) => (success, failure, IsWatched) = (onSuccess, onFailure, false);

    /// <summary>Ends the request, so that nothing later reaches its caller.</summary>
    public void Forget() => Begin(null, null);

    public void QueueSuccess() => Queue(Take(ref success));

    public void QueueFailure() => Queue(Take(ref failure));

    public void FailAtOnce() => Take(ref failure)?.Invoke();

    private static Action? Take(ref Action? callback) => Interlocked.Exchange(ref callback, null);

    private static void Queue(Action? callback)
    {
        if (callback is not null)
            EventManager.AddEventNextFrame(callback);
    }
}
