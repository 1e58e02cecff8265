/*
 * Runs a clock from local time, moves it on by each frame's delta and corrects it when a web
 * server answers. OnCreate starts the request if the TimeServer setting is an absolute address;
 * Ask turns network failures into a result, and Apply takes that result on the main thread.
 */
namespace Hatchvale.Game.Core;

/// <summary>A clock set once from a web server's Date header. The game's timers do not follow it: they trust <see cref="Clock"/>.</summary>
public sealed class DateTimeManager : SingletonComponent<DateTimeManager>
{
    public DateTime networkDateTime { get; private set; } = Clock.Now;

    /// <summary>
    /// True once the server has answered, even without a Date header, in which case networkDateTime
    /// simply runs on from local time.
    /// </summary>
    public bool IsConnectedTimeToNetwork { get; private set; }

    protected override void OnCreate()
    {
        if (Uri.TryCreate(GameSettings.Current.TimeServer, UriKind.Absolute, out var server))
            Ask(server).OnMainThread(Apply);
    }

    protected override void OnUpdate() => networkDateTime = networkDateTime.AddSeconds(Time.Delta);

    private static async Task<(bool Answered, DateTimeOffset? Date)> Ask(Uri server)
    {
        try
        {
            using var client = new HttpClient();
            // GetAsync does not throw for an error status, so a 404 counts as an answer too, and
            // its Date is used.
            using var response = await client.GetAsync(server, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            return (true, response.Headers.Date);
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or NotSupportedException)
        {
            // HttpClient reports a timeout as TaskCanceledException.
            return (false, null);
        }
    }

    private void Apply((bool Answered, DateTimeOffset? Date) answer)
    {
        IsConnectedTimeToNetwork = answer.Answered;
        if (!answer.Answered)
        {
            Log.Warning("Get date time error. ");
            networkDateTime = Clock.Now;
        }
        else if (answer.Date is { } date)
        {
            // The header is in GMT: 12:00 becomes 19:00 in a zone seven hours ahead.
            networkDateTime = TimeZoneInfo.ConvertTime(date, Clock.Zone).DateTime;
        }
    }
}
