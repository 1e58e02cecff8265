/*
 * Answers as an advert network would, by queuing work on the main thread and raising signals. A
 * load stores the unit for its format; a show takes it out again, puts a HouseAdvert on the stage,
 * and leaves the closing reports to that advert's callback. Load and Show test Outage when their
 * queued work runs, not when they are called.
 */
namespace Hatchvale.Game.Platform.Adverts;

/// <summary>Stands in for an advert network by showing the game's own adverts. It needs no key and nothing leaves the machine.</summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    private const string NetworkName = "house";

    private readonly Dictionary<AdFormat, string> loadedUnits = [];

    public Signal Initialized { get; } = new();

    public Signal<AdReport> Reported { get; } = new();

    public Signal<AdImpression> Paid { get; } = new();

    public AdOutage Outage { get; set; }

    public void Initialize(string key, params (string Name, string Value)[] flags) => MainThread.Post(Initialized.Raise);

    public bool IsReady(AdFormat format) => Outage != AdOutage.NoFill && loadedUnits.ContainsKey(format);

    public void Load(AdFormat format, string unit) => MainThread.Post(() =>
    {
        if (Outage == AdOutage.NoFill)
        {
            Report(format, AdEvent.LoadFailed, "no fill");
            return;
        }

        loadedUnits[format] = unit;
        Report(format, AdEvent.Loaded);
    });

    public void Show(AdFormat format) => MainThread.Post(() =>
    {
        // Remove comes first, so a show uses up the unit even when an outage makes it fail, and
        // the format must be loaded again.
        if (loadedUnits.Remove(format, out var unit) && Outage == AdOutage.None)
            Open(format, unit);
        else
            Report(format, AdEvent.ShowFailed, "nothing to display");
    });

    private void Open(AdFormat format, string unit)
    {
        Stage.Layer(Layers.System).Add(new HouseAdvert(format, watched => Close(format, watched)));
        Report(format, AdEvent.Opened);
        Paid.Raise(new AdImpression(NetworkName, unit, format.ToString(), Revenue: 0));
    }

    private void Close(AdFormat format, bool watched)
    {
        // A rewarded advert closed early reports Closed alone; one watched through reports Ended,
        // Rewarded, then Closed.
        if (watched && format == AdFormat.Rewarded)
        {
            Report(format, AdEvent.Ended);
            Report(format, AdEvent.Rewarded);
        }

        Report(format, AdEvent.Closed);
    }

    private void Report(AdFormat format, AdEvent happened, string reason = "") => Reported.Raise(new AdReport(format, happened, reason));
}
