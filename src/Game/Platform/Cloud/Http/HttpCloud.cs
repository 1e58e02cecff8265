/*
 * Carries accounts, records and live lines between the game and the server. A record or board
 * request captures the current session, does its network work on a worker through
 * ServerLink.Attempt, and returns to the main thread to update state and call the answer. Writes
 * form a chain through lastWrite, and reads wait for the latest write too, so they follow what was
 * saved before them. Each such answer also brings the sign-in file up to date or, when the session
 * has expired, signs out.
 */
using System.Net;
using System.Text.Json;
using Hatchvale.Protocol;
using Hatchvale.Protocol.Accounts;
using Hatchvale.Protocol.Chat;
using Hatchvale.Protocol.Records;
using Hatchvale.Protocol.Rooms;

namespace Hatchvale.Game.Platform.Cloud.Http;

/// <summary>The real server, over HTTP and SignalR. Without a <see cref="SignInFile"/>, a sign-in ends with the run.</summary>
public sealed class HttpCloud : ICloud
{
    private readonly ServerLink server;
    private readonly SignInFile? file;
    private HttpSession? session;
    private Task lastWrite = Task.CompletedTask;

    public HttpCloud(ServerLink server, SignInFile? file)
    {
        (this.server, this.file) = (server, file);
        // The pattern fails on null, so having no file or nothing remembered leaves the player
        // signed out. Remembered tokens are taken without asking the server.
        session = file?.Read() is var (tokens, versions) ? Begin(tokens, versions) : null;
    }

    public CloudUser? User => session?.User;

    public Signal SignInExpired { get; } = new();

    public string LastRefusal { get; private set; } = "";

    public void CreateAccount(string email, string password, Action<CloudStatus> answer) =>
        Enter(Routes.Register, new Credentials(email, password), answer);

    public void SignIn(string email, string password, Action<CloudStatus> answer) => Enter(Routes.SignIn, new Credentials(email, password), answer);

    /// <summary>Forgets the sign-in here and, without waiting, ends it on the server, so that its tokens are no good anywhere.</summary>
    public void SignOut()
    {
        if (session?.Tokens.RefreshToken is { } refreshToken)
            _ = server.Attempt(cancellation => End(refreshToken, cancellation));
        session = null;
        file?.Write(null);
    }

    public ICloud Separate() => new HttpCloud(server, file: null);

    public void Read(string path, Action<CloudAnswer<string>> answer) => Request(HttpMethod.Get, Routes.Records, path, null, answer);

    public void ReadBoard(Board board, Action<CloudAnswer<string>> answer) => Request(HttpMethod.Get, Routes.Boards, board.Path, null, answer);

    /// <summary>
    /// Request reads lastWrite before this assignment replaces it, so each write waits for the one
    /// before and not for itself. Null json deletes the node.
    /// </summary>
    public void Write(string path, string? json, Action<CloudStatus> answer) =>
        lastWrite = Request(json is null ? HttpMethod.Delete : HttpMethod.Put, Routes.Records, path, json, reply => answer(reply.Status));

    public ILine<RoomRequest, RoomEvent> OpenRooms() => new HubLine<RoomRequest, RoomEvent>(server, session, Routes.RoomHub);

    public ILine<ChatRequest, ChatEvent> OpenChat() => new HubLine<ChatRequest, ChatEvent>(server, session, Routes.ChatHub);

    private void Enter(string route, Credentials credentials, Action<CloudStatus> answer) =>
        server.Attempt(cancellation => server.RequestTokens(route, credentials, cancellation)).OnMainThread(reply =>
        {
            if (reply.Value is { } tokens)
            {
                session = Begin(tokens);
                file?.Write(tokens);
            }

            answer(reply.Status);
        });

    private Task Request(HttpMethod method, string route, string path, string? json, Action<CloudAnswer<string>> answer)
    {
        // Taken now, so that a write goes out as the account that made it even if that signs out meanwhile.
        var (caller, earlierWrite) = (session, lastWrite);
        var request = server.Attempt(async cancellation =>
        {
            await earlierWrite;
            if (RecordPath.Parse(path) is not { } node)
                return new CloudAnswer<string>(CloudStatus.Refused);
            // Looked up after the wait, so a second save builds on the first: sent on version 7
            // and answered with 8, the next goes out on 8. The place lets Learn ignore a late
            // answer: if place 5 arrives after place 6, what 6 brought stands. A delete carries no
            // version.
            var (place, version) = (caller?.Versions.Send() ?? 0, method == HttpMethod.Put ? caller?.Versions.Of($"{node}") : null);
            using var response = await Send(caller, new Outgoing(method, route + node, json, version), cancellation);
            if (response.Headers.ETag is { } tag && RecordVersion.Parse(tag.Tag) is { } stored)
                caller?.Versions.Learn($"{node}", stored, place);
            // A 204 means a missing node to a read but success to a write, while a 200 to a write
            // counts as Failed.
            var status = CloudStatuses.Of(response.StatusCode, wasRead: method == HttpMethod.Get);
            var text = status is CloudStatus.Ok or CloudStatus.Refused ? await response.Content.ReadAsStringAsync(cancellation) : null;
            return new CloudAnswer<string>(status, status == CloudStatus.Refused ? CloudStatuses.ReasonOf(text) : text);
        });
        request.OnMainThread(reply =>
        {
            KeepUpWithSession();
            // Up to here a refusal carries its reason in Value. It moves to LastRefusal before the
            // callback runs, and the caller gets the status alone; any other outcome clears it.
            LastRefusal = reply.Status == CloudStatus.Refused ? reply.Value ?? "" : "";
            answer(reply.Status == CloudStatus.Refused ? new CloudAnswer<string>(reply.Status) : reply);
        });
        return request;
    }

    private async Task<HttpResponseMessage> Send(HttpSession? caller, Outgoing request, CancellationToken cancellation)
    {
        var (method, route, json, version) = request;
        var token = caller?.AccessToken;
        var response = await server.Send(method, route, json, token, cancellation, version);
        if (caller is null || response.StatusCode != HttpStatusCode.Unauthorized)
            return response;
        response.Dispose();
        // Tried again only once: a second 401 is returned and becomes Refused. Renew is told which
        // token failed, so if another request has already replaced it, the newer one comes back
        // without spending a refresh token.
        return await server.Send(method, route, json, await caller.Renew(token, cancellation), cancellation, version);
    }

    private void KeepUpWithSession()
    {
        if (session is { IsExpired: true })
        {
            // Clears the session before the signal, so listeners find User null, and later answers
            // from the same sign-in do not raise it again.
            SignOut();
            SignInExpired.Raise();
        }
        else if (session is not null)
        {
            file?.Write(session.Tokens, session.Versions.ToDictionary());
        }
    }

    // A renewal spends the refresh token that the file holds, so the new one is written down at once, not with the next answer;
    // and a refused one is told at once, though only a line asked for it, rather than with the next save.
    private HttpSession Begin(AccountTokens tokens, IReadOnlyDictionary<string, long>? versions = null)
    {
        HttpSession? begun = null;
        void Changed() => Task.CompletedTask.OnMainThread(() =>
        {
            // By the time this runs, the player may have signed out or in again, and news from a
            // session no longer in use is dropped.
            if (begun is not null && session == begun)
                KeepUpWithSession();
        });
        begun = new HttpSession(server, tokens, versions, Changed, Changed);
        return begun;
    }

    private async Task<CloudAnswer<string>> End(string refreshToken, CancellationToken cancellation)
    {
        // The refresh token in the body identifies the sign-in, so no access token is sent. Going
        // around Request, this neither waits for writes nor touches the current session.
        using var response = await server.Send(HttpMethod.Post, Routes.SignOut, JsonSerializer.Serialize(new RefreshRequest(refreshToken)), null, cancellation);
        return new CloudAnswer<string>(CloudStatuses.Of(response.StatusCode, wasRead: false));
    }

    private sealed record Outgoing(HttpMethod Method, string Route, string? Json, long? Version);
}
