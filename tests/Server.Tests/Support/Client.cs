/*
 * Wraps the HTTP calls that tests make, so that they deal in accounts, nodes and statuses. Signing
 * in or registering returns a copy of the client that holds the tokens, and the private Send puts
 * the access token on each request it makes. Read, Write and their variants all end in that Send.
 * Connections are shared between clients with the same source address, whichever server they speak
 * to.
 */
using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Hatchvale.Protocol.Accounts;

namespace Hatchvale.Server.Tests.Support;

/// <summary>Speaks plain HTTP to a server, as a stranger or with an account's tokens, from a loopback address of its choice.</summary>
internal sealed record Client(Uri Address, AccountTokens? Tokens = null, string Source = "127.0.0.1")
{
    /// <summary>
    /// Made once per test run and shared: accounts registered here, the operator in TestDatabase
    /// and the player in SchemaTests all use it, so SignIn needs only an email.
    /// </summary>
    public static readonly string Password = Guid.NewGuid().ToString("N");

    private static readonly ConcurrentDictionary<string, HttpClient> HttpFrom = [];

    private HttpClient Http => HttpFrom.GetOrAdd(Source, source => new HttpClient(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancellation) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            // Binding before connecting is what fixes the source address the server sees; port 0
            // lets the system pick a free port.
            socket.Bind(new IPEndPoint(IPAddress.Parse(source), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        },
    }));

    public string Id => Tokens?.UserId ?? "";

    public async Task<Client> Register(string email) => SignedIn(await Enter(Routes.Register, new Credentials(email, Password)));

    public async Task<Client> SignIn(string email) => SignedIn(await Enter(Routes.SignIn, new Credentials(email, Password)));

    public Task<Client> Operator() => SignIn("operator@example.com");

    /// <summary>Returns null when the server says no.</summary>
    public async Task<Client?> Enter<T>(string route, T proof)
    {
        using var response = await Http.PostAsJsonAsync(new Uri(Address, route), proof);
        // A refusal such as 401 passes and becomes null below, but a 500 fails the test at once,
        // so a crash can't pass for a refusal.
        Assert.InRange((int)response.StatusCode, 200, 499);
        return response.IsSuccessStatusCode ? this with { Tokens = await response.Content.ReadFromJsonAsync<AccountTokens>() } : null;
    }

    public async Task<JsonNode?> Read(string path, string route = Routes.Records)
    {
        var (status, text) = await Send(HttpMethod.Get, route + path);
        Assert.True(status is HttpStatusCode.OK or HttpStatusCode.NoContent, $"Reading {path} gave {status}.");
        // An empty body, as with 204, reads as null, and so does the JSON text "null".
        return text.Length == 0 ? null : JsonNode.Parse(text);
    }

    /// <summary>
    /// A null text deletes the node, and any other text replaces it; the status comes back
    /// unchecked, for tests that expect a refusal.
    /// </summary>
    public async Task<HttpStatusCode> TryWrite(string path, string? json) =>
        (await Send(json is null ? HttpMethod.Delete : HttpMethod.Put, Routes.Records + path, json)).Status;

    public async Task Write(string path, string? json) => Assert.Equal(HttpStatusCode.NoContent, await TryWrite(path, json));

    /// <summary>
    /// The pattern matches whatever tuple comes back and serves to drop the tag; the default branch
    /// just completes the expression.
    /// </summary>
    public async Task<(HttpStatusCode Status, string Text)> Send(HttpMethod method, string route, string? json = null, string charset = "utf-8") =>
        await Send(method, route, json, charset, ifMatch: null) is var (status, text, _) ? (status, text) : default;

    /// <summary>A read, or with a text a write on the version tagged <paramref name="ifMatch"/>; answers with the node's tag.</summary>
    public async Task<(HttpStatusCode Status, string? Tag)> Versioned(string path, string? json = null, string? ifMatch = null) =>
        await Send(json is null ? HttpMethod.Get : HttpMethod.Put, Routes.Records + path, json, "utf-8", ifMatch) is var (status, _, tag)
            ? (status, tag)
            : default;

    private async Task<(HttpStatusCode Status, string Text, string? Tag)> Send(HttpMethod method, string route, string? json, string charset, string? ifMatch)
    {
        using var request = new HttpRequestMessage(method, new Uri(Address, route));
        // Added without validation so that a test can send a malformed tag, which the typed header
        // would reject.
        if (ifMatch is not null)
            request.Headers.TryAddWithoutValidation("If-Match", ifMatch);
        // The charset only labels the body: the bytes are UTF-8 whatever it says.
        request.Content = json is null ? null : new StringContent(json, Encoding.UTF8, new MediaTypeHeaderValue("application/json", charset));
        request.Headers.Authorization = Tokens is null ? null : new AuthenticationHeaderValue("Bearer", Tokens.AccessToken);
        // With a body, the client first waits briefly for the server's go-ahead, so a server can
        // refuse before the body is sent.
        request.Headers.ExpectContinue = json is not null;
        using var response = await Http.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync(), response.Headers.ETag?.Tag);
    }

    /// <summary>
    /// Fails the test when the server refused, since null is not a Client, and otherwise hands the
    /// client back as non-null.
    /// </summary>
    private static Client SignedIn(Client? client) => Assert.IsType<Client>(client);
}
