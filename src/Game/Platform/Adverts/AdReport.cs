namespace Hatchvale.Game.Platform.Adverts;

/// <summary>Something that happened to an advert. A failure says why.</summary>
public sealed record AdReport(AdFormat Format, AdEvent Event, string Reason = "");

/// <summary>The steps in an advert's life.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    ShowFailed,
    Opened,

    /// <summary>It has played to its end, and may still be on screen.</summary>
    Ended,
    Rewarded,
    Closed,
}
