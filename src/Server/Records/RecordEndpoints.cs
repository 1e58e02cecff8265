using System.Net;
using Hatchvale.Protocol.Records;
using Hatchvale.Server.Accounts;
using Microsoft.AspNetCore.Mvc;

namespace Hatchvale.Server.Records;

/// <summary>The record store over HTTP.</summary>
internal static class RecordEndpoints
{
    public static void MapRecords(this IEndpointRouteBuilder app)
    {
        const string Node = Routes.Records + "/{**path}";
        var records = app.ServiceProvider.GetRequiredService<RecordService>();
        app.MapGet(Routes.Boards + "/{**path}", Serve((caller, path, _) => records.ReadBoard(caller, path)));
        app.MapGet(Node, Serve((caller, path, _) => records.Read(caller, path)));
        app.MapDelete(Node, Serve((caller, path, _) => records.Write(caller, path, json: null)));
        app.MapPut(Node, Serve((caller, path, request) => Put(records, caller, path, request)))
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
            context.Response.StatusCode = exception.StatusCode;
        }
    };

    private static async Task<RecordAnswer> Put(RecordService records, Caller caller, string? path, HttpRequest request)
    {
        string? tag = request.Headers.IfMatch;
        var expected = RecordVersion.Parse(tag);
        if (tag is not null && expected is null)
            return HttpStatusCode.BadRequest;
        return await records.Write(caller, path, await ReadBody(request), expected);
    }

    private static async Task<string> ReadBody(HttpRequest request)
    {
        using var reader = new StreamReader(request.Body);
        return await reader.ReadToEndAsync();
    }

    private static Task Send(HttpResponse response, RecordAnswer answer)
    {
        response.StatusCode = (int)answer.Status;
        response.Headers.CacheControl = "no-store";
        if (answer.Version is { } version)
            response.Headers.ETag = RecordVersion.Tag(version);
        if (answer.Json is null)
            return Task.CompletedTask;
        response.ContentType = "application/json; charset=utf-8";
        return response.WriteAsync(answer.Json);
    }
}
