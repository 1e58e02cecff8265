namespace Hatchvale.Game.Platform.Adverts;

/// <summary>One showing of an advert, with what it earned in US dollars where the service knows.</summary>
public sealed record AdImpression(string Network, string Unit, string Format, double? Revenue);
