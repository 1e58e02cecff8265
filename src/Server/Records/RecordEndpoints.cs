/*
 * Maps HTTP requests onto RecordService and its answers back onto responses. MapRecords registers
 * the routes, and each handler passes through Serve, which identifies the caller, runs the handler
 * and lets Send write the result. Only PUT has a body: Put reads it whole, then waits for room in
 * a WriteBudget that all PUT requests share. Access to a record is decided in RecordService.
 */
using System.Net;
using System.Text;
using Hatchvale.Protocol.Records;
using Hatchvale.Server.Accounts;
using Microsoft.AspNetCore.Mvc;

namespace Hatchvale.Server.Records;

/// <summary>The record store over HTTP.</summary>
internal static class RecordEndpoints
{
    /// <summary>Checking and storing a record takes several times its length: four of the largest, or a great many ordinary saves, at once.</summary>
    private const long WritesInFlight = 4L * RecordService.LargestProfile;

    public static void MapRecords(this IEndpointRouteBuilder app)
    {
        const string Node = Routes.Records + "/{**path}";
        var records = app.ServiceProvider.GetRequiredService<RecordService>();
        // Made once per mapping and captured by the PUT handler, so the limit spans requests; a
        // budget made inside Put would limit nothing.
        var budget = new WriteBudget(WritesInFlight);
        app.MapGet(Routes.Boards + "/{**path}", Serve((caller, path, _) => records.ReadBoard(caller, path)));
        app.MapGet(Node, Serve((caller, path, _) => records.Read(caller, path)));
        app.MapDelete(Node, Serve((caller, path, _) => records.Write(caller, path, json: null)));
        app.MapPut(Node, Serve((caller, path, request) => Put(records, budget, caller, path, request)))
            .WithMetadata(new RequestSizeLimitAttribute(RecordService.LargestProfile))
            .RequireAuthorization();
    }

    private static RequestDelegate Serve(Func<Caller, string?, HttpRequest, Task<RecordAnswer>> answerOf) => async context =>
    {
        var caller = Caller.Of(context);
        try
        {
            // A stale token is turned away even where strangers are welcome: that is how a client learns to renew it.
            if (caller.Id is null && context.Request.Headers.Authorization.Count > 0)
                context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            else
                await Send(context.Response, await answerOf(caller, context.GetRouteValue("path") as string, context.Request));
        }
        catch (BadHttpRequestException exception)
        {
            // Reading a body over the size limit throws with status 413, which is passed on here.
            context.Response.StatusCode = exception.StatusCode;
        }
    };

    private static async Task<RecordAnswer> Put(RecordService records, WriteBudget budget, Caller caller, string? path, HttpRequest request)
    {
        // Without the header, tag and expected are both null and the write is unconditional. A
        // header that does not parse is refused, since treating it as absent would overwrite
        // without the check the client asked for.
        string? tag = request.Headers.IfMatch;
        var expected = RecordVersion.Parse(tag);
        if (tag is not null && expected is null)
            return HttpStatusCode.BadRequest;

        // The room is taken once the body is in, so that a slow sender keeps nobody else waiting.
        var body = await ReadBody(request);
        // Held until the write has finished, then given back on return or exception. A client that
        // disconnects while waiting cancels the wait.
        using var room = await budget.Take(body.Count, request.HttpContext.RequestAborted);
        return await records.Write(caller, path, Decode(body), expected);
    }

    private static async Task<ArraySegment<byte>> ReadBody(HttpRequest request)
    {
        // The declared length only sets the starting capacity, capped at the largest profile. A
        // chunked request declares none, so the buffer starts at zero and grows.
        var body = new MemoryStream((int)Math.Min(request.ContentLength ?? 0, RecordService.LargestProfile));
        await request.Body.CopyToAsync(body);
        // The buffer may be longer than what was read, so the segment ends at Length; this avoids
        // the copy ToArray would make.
        return new ArraySegment<byte>(body.GetBuffer(), 0, (int)body.Length);
    }

    /// <summary>
    /// GetString would keep a byte order mark as a first character, and the JSON check would then
    /// reject the record.
    /// </summary>
    private static string Decode(ReadOnlySpan<byte> body) =>
        Encoding.UTF8.GetString(body.StartsWith(Encoding.UTF8.Preamble) ? body[Encoding.UTF8.Preamble.Length..] : body);

    private static Task Send(HttpResponse response, RecordAnswer answer)
    {
        response.StatusCode = (int)answer.Status;
        response.Headers.CacheControl = "no-store";
        // Version 0, for an absent profile, is sent too; only null leaves the header out.
        if (answer.Version is { } version)
            response.Headers.ETag = RecordVersion.Tag(version);
        if (answer.Json is null)
            return Task.CompletedTask;
        response.ContentType = "application/json; charset=utf-8";
        return response.WriteAsync(answer.Json);
    }
}
