namespace Hatchvale.Game.Platform.Adverts;

/// <summary>The ways in which <see cref="HouseAdNetwork"/> can be made to fail as a real network does.</summary>
public enum AdOutage
{
    None,

    /// <summary>There is nothing to show, and loads fail.</summary>
    NoFill,

    /// <summary>Adverts load but do not open.</summary>
    Display,
}
