using System.Net;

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
}
