namespace Hatchvale.Game.Platform.Adverts;

/// <summary>A service that loads and shows adverts. It reports on the main thread, never from inside a call.</summary>
public interface IAdNetwork
{
    Signal Initialized { get; }

    Signal<AdReport> Reported { get; }

    Signal<AdImpression> Paid { get; }

    /// <summary>Starts the service with the game's key and with flags for the networks behind it, applied in order.</summary>
    void Initialize(string key, params (string Name, string Value)[] flags);

    bool IsReady(AdFormat format);

    void Load(AdFormat format, string unit);

    void Show(AdFormat format);
}
