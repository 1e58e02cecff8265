namespace Hatchvale.Game.Services.Adverts;

/// <summary>Which back-end serves adverts.</summary>
public enum MediationType
{
    PRIMARY,
    SECONDARY,
}
