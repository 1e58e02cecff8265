using System.Text.Json;
using Hatchvale.Game.Platform.Country;

namespace Hatchvale.Game.Shell.Profile;

/// <summary>Finds out the player's country once, and knows the name and flag of each country code.</summary>
public sealed class FlagManager : SingletonComponent<FlagManager>
{
    public const string Unknown = "unknown";
    public const string CountryKey = "countryCode";

    private readonly Dictionary<string, string> names = ReadNames();
    private string myCode = Unknown;

    /// <summary>A country's flag; a badge with its two letters when we have none; nothing when the code is no country's.</summary>
    public static Node FlagOf(string code, float width = 72)
    {
        // The code may come from another player's record, and must not be able to name just any file.
        var isCode = code.Length == 2 && code.All(char.IsAsciiLetterLower);
        Node flag = !isCode ? new Node().Hidden()
            : Art.Exists($"flags/{code}") ? new Image($"flags/{code}")
            : new Panel(Surfaces.Card with { Radius = Space.Tiny, Lip = 0 }) { Labels.Tag().Saying(code.ToUpperInvariant()) };
        return flag.Sized(width, width * 2 / 3);
    }

    public string GetMyCountryCode() => myCode;

    public string GetCountryNane(string countryCode) => names.GetValueOrDefault(countryCode, Unknown);

    protected override void OnStart()
    {
        var saved = Preferences.GetString(CountryKey, Unknown);
        if (saved != Unknown || !Stage.Device.IsNetworkReachable)
        {
            myCode = saved;
            return;
        }

        CountryService.Ask(GameSettings.Current.CountryService).OnMainThread(code =>
        {
            myCode = string.IsNullOrEmpty(code) ? Unknown : code.ToLowerInvariant();
            Preferences.SetString(CountryKey, myCode);
        });
    }

    private static Dictionary<string, string> ReadNames()
    {
        using var table = JsonDocument.Parse(Assets.ReadText("tables/countries.json"));
        return table.RootElement.GetProperty("codeinfos").EnumerateArray()
            .Select(entry => (Code: entry.GetProperty("code").ToString(), Name: entry.GetProperty("name").ToString()))
            .DistinctBy(entry => entry.Code)
            .ToDictionary();
    }
}
