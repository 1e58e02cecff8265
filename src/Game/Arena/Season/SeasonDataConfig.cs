namespace Hatchvale.Game.Arena.Season;

/// <summary>The season of one month, 1 to 12.</summary>
public readonly record struct SeasonDataConfig(int monthStart)
{
    public string name => Localization.Get("leagues", Localization.Get($"month_{monthStart}"));
}
