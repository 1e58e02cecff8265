using System.Net;
using System.Text.Json;

namespace Hatchvale.Game.Platform.Cloud.Http;

/// <summary>What the server's status codes mean. Any code that our server does not send counts as a failure.</summary>
public static class CloudStatuses
{
    public static CloudStatus Of(HttpStatusCode code, bool wasRead) => code switch
    {
        HttpStatusCode.OK when wasRead => CloudStatus.Ok,
        HttpStatusCode.NoContent => wasRead ? CloudStatus.Missing : CloudStatus.Ok,
        HttpStatusCode.BadRequest or HttpStatusCode.Unauthorized or HttpStatusCode.Forbidden => CloudStatus.Refused,
        HttpStatusCode.Conflict or HttpStatusCode.RequestEntityTooLarge => CloudStatus.Refused,
        HttpStatusCode.PreconditionFailed => CloudStatus.Outdated,
        HttpStatusCode.TooManyRequests or HttpStatusCode.ServiceUnavailable => CloudStatus.Busy,
        _ => CloudStatus.Failed,
    };

    /// <summary>The title of the problem that the server sent with a refusal, cut short; empty when there is none.</summary>
    public static string ReasonOf(string? problem)
    {
        const int Longest = 200;
        try
        {
            using var document = JsonDocument.Parse(problem ?? "");
            var title = document.RootElement is { ValueKind: JsonValueKind.Object } root && root.TryGetProperty("title", out var value)
                && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";
            return title.Length <= Longest ? title : title[..Longest];
        }
        catch (JsonException)
        {
            return "";
        }
    }
}
