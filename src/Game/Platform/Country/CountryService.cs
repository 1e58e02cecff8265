using System.Globalization;
using System.Net.Http.Json;
using System.Text.Json;

namespace Hatchvale.Game.Platform.Country;

/// <summary>Says which country this machine is in.</summary>
public static class CountryService
{
    // The installed culture, because start-up makes the current one "en-us" everywhere.
    private static string? SystemRegion => CultureInfo.InstalledUICulture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2);

    /// <summary>Asks the geolocation service at that address, or the system's region when there is none. Null when nobody knows.</summary>
    public static async Task<string?> Ask(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var service))
            return SystemRegion;
        try
        {
            using var client = new HttpClient();
            return (await client.GetFromJsonAsync<CountryInfo>(service).ConfigureAwait(false))?.Country;
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or JsonException or NotSupportedException)
        {
            return null;
        }
    }

    private sealed record CountryInfo(string? Country);
}
