namespace Hatchvale.Game.Platform.Adverts;

/// <summary>How the player is described to an advert network's analytics.</summary>
public sealed record AdAudience(
    string UserId, string Achievement, DateTime FirstLogin, DateTime Created, string Gender, string LoginType,
    bool IsPurchaser, bool IsSubscribed, int Age, bool IsRestrictedForChildProtection);
