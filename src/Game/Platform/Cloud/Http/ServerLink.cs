using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Net.Mime;
using System.Text;
using System.Text.Json;
using Hatchvale.Protocol.Accounts;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Platform.Cloud.Http;

/// <summary>The way to the server. It is looked up for each request, since a local one moves when another copy takes over.</summary>
public sealed class ServerLink(Func<CancellationToken, Task<Uri>> locate)
{
    // What is meant for this machine must not leave it through a proxy, nor a password follow a redirect.
    private static readonly HttpClient Direct = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false });
    private static readonly HttpClient Remote = new(new SocketsHttpHandler { AllowAutoRedirect = false });

    public ServerLink(Uri address) : this(_ => Task.FromResult(new Uri(address.AbsoluteUri.TrimEnd('/') + "/")))
    {
    }

    /// <summary>How long a request may take, its wait for earlier ones included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    internal async Task<Uri> Locate(string route, CancellationToken cancellation) => new(await locate(cancellation), route);

    /// <summary>Runs a request off the main thread, and turns whatever the network does to it into an answer.</summary>
    internal Task<CloudAnswer<T>> Attempt<T>(Func<CancellationToken, Task<CloudAnswer<T>>> request) where T : class => Task.Run(async () =>
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            return await request(deadline.Token);
        }
        catch (HttpRequestException exception) when (exception.HttpRequestError is HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError)
        {
            Log.Warning($"The server could not be reached: {exception.Message}");
            return new CloudAnswer<T>(CloudStatus.Unreachable);
        }
        catch (Exception exception) when (
            exception is HttpRequestException or OperationCanceledException or JsonException || DataFolder.IsFileError(exception))
        {
            Log.Warning($"A request to the server failed: {exception.Message}");
            return new CloudAnswer<T>(CloudStatus.Failed);
        }
    });

    /// <param name="version">The version of the node that a write is made on, if it has one.</param>
    internal async Task<HttpResponseMessage> Send(
        HttpMethod method, string route, string? json, string? token, CancellationToken cancellation, long? version = null)
    {
        var address = await Locate(route, cancellation);
        if ((json ?? token) is not null && address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback)
            throw new HttpRequestException("Passwords and tokens leave this machine over HTTPS only.");

        using var request = new HttpRequestMessage(method, address);
        request.Content = json is null ? null : new StringContent(json, Encoding.UTF8, MediaTypeNames.Application.Json);
        request.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue("Bearer", token);
        if (version is { } made)
            request.Headers.IfMatch.Add(EntityTagHeaderValue.Parse(RecordVersion.Tag(made)));
        return await (address.IsLoopback ? Direct : Remote).SendAsync(request, cancellation);
    }

    internal async Task<CloudAnswer<AccountTokens>> RequestTokens<T>(string route, T proof, CancellationToken cancellation)
    {
        using var response = await Send(HttpMethod.Post, route, JsonSerializer.Serialize(proof), token: null, cancellation);
        if (!response.IsSuccessStatusCode)
            return new CloudAnswer<AccountTokens>(CloudStatuses.Of(response.StatusCode, wasRead: true));
        return await response.Content.ReadFromJsonAsync<AccountTokens>(cancellation) is { UserId.Length: > 0 } tokens
            ? new CloudAnswer<AccountTokens>(CloudStatus.Ok, tokens)
            : new CloudAnswer<AccountTokens>(CloudStatus.Failed);
    }
}
