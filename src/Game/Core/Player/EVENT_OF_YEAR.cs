namespace Hatchvale.Game.Core.Player;

/// <summary>The yearly events. The challenge tower starts afresh with each.</summary>
public enum EVENT_OF_YEAR
{
    HALLOWEEN,
    CUSTOM_NOV,
    CHRISTMAS,
    LUNAR_YEAR,
    VALENTINE,
    WOMAN_DAY,
    MID_AUTUMN,
}
