using System.Net;
using System.Text.Json.Nodes;
using Hatchvale.Protocol.Records;
using Hatchvale.Server.Accounts;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Hatchvale.Server.Records;

/// <summary>
/// The record store as callers meet it: behind the access table, and with what they write checked. What moderators change is
/// logged, bans by name, so that the log tells who decided what.
/// </summary>
public sealed partial class RecordService(IRecordStore store, ILogger<RecordService>? logger = null)
{
    public const string HiddenEmail = "hidden";
    public const int LargestProfile = 4 * 1024 * 1024;

    /// <summary>
    /// Names in the game are at most 24 characters and its longest text is an e-mail address, so no honest record comes near
    /// this. Longer texts would only burden whoever reads the record, the operator's tools included.
    /// </summary>
    public const int LongestText = 1024;

    /// <summary>
    /// Values of every kind, objects and lists included. The barn has no upper limit, so a game's largest record is a barn that
    /// fills the size limit: some 11,500 monsters and 600,000 values. Text made of little but values could hold millions, and
    /// would burden every reader of the record.
    /// </summary>
    public const int MostValues = 1_000_000;

    private const int LargestRecord = 32 * 1024;
    private const string StatusKey = "ast";
    private const string BanMark = "--";

    private readonly ILogger log = logger ?? NullLogger<RecordService>.Instance;

    private static readonly string TooLongText = Problem($"A text in the record is longer than {LongestText} characters.", HttpStatusCode.BadRequest);

    private static readonly string TooManyValuesText =
        Problem(FormattableString.Invariant($"The record holds more than {MostValues:N0} values."), HttpStatusCode.RequestEntityTooLarge);

    public async Task<RecordAnswer> Read(Caller caller, string? pathText)
    {
        if (RecordPath.Parse(pathText) is not { } path)
            return HttpStatusCode.BadRequest;
        var access = AccessTable.For(path);
        if (!access.Allows(caller, access.Read))
            return HttpStatusCode.Forbidden;
        if (IsVersioned(path))
        {
            return await store.ReadVersioned(path) is var (json, version)
                ? new RecordAnswer(HttpStatusCode.OK, json, version)
                : new RecordAnswer(HttpStatusCode.NoContent, Version: 0);
        }

        return await store.Read(path) is { } text ? new RecordAnswer(HttpStatusCode.OK, text) : HttpStatusCode.NoContent;
    }

    /// <summary>The best rows of a board as an array. An address is a sign-in name, so only the operator sees it.</summary>
    public async Task<RecordAnswer> ReadBoard(Caller caller, string? pathText)
    {
        if (RecordPath.Parse(pathText) is not { Key: "" } path || Board.At(path.Root) is not { } board)
            return HttpStatusCode.BadRequest;
        var rows = new JsonArray([.. (await store.Top(board)).Select(row => JsonNode.Parse(row))]);
        foreach (var row in rows.OfType<JsonObject>().Where(row => !caller.IsOperator && row.Text("e").Length > 0))
            row["e"] = HiddenEmail;
        return new RecordAnswer(HttpStatusCode.OK, UntrustedJson.Write(rows));
    }

    /// <summary>
    /// Replaces a whole node, or deletes it when there is no text. A player's record is replaced only while it is still at
    /// <paramref name="expected"/>, when that is given, so that a device with an older copy cannot write over newer progress.
    /// </summary>
    public async Task<RecordAnswer> Write(Caller caller, string? pathText, string? json, long? expected = null)
    {
        var answer = await Change(caller, pathText, json, expected);
        if (caller.IsModerator && answer.Status == HttpStatusCode.NoContent)
            LogModeratorWrite(caller.Id, json is null ? "deleted" : "wrote", RecordPath.Parse(pathText));
        return answer;
    }

    public async Task<bool> IsBanned(string userId) =>
        UntrustedJson.Parse(await store.Read(new RecordPath(RecordPaths.SessionState, userId))).Text(StatusKey) == BanMark;

    private async Task<RecordAnswer> Change(Caller caller, string? pathText, string? json, long? expected)
    {
        if (RecordPath.Parse(pathText) is not { } path)
            return HttpStatusCode.BadRequest;
        var access = AccessTable.For(path);
        if (!access.Allows(caller, json is null ? access.Delete : access.Write))
            return HttpStatusCode.Forbidden;
        if (json is null)
            return await Done(IsVersioned(path) ? store.Retire(path) : store.Delete(path));
        if (json.Length > (path.Root == RecordPaths.UserProfile ? LargestProfile : LargestRecord))
            return HttpStatusCode.RequestEntityTooLarge;
        if (path.Root == RecordPaths.UserStatus && json.Length == 0)
            return await Done(store.Write(path, json, score: 0));
        if (RecordCheck.Utf8(json) is not { } utf8)
            return HttpStatusCode.BadRequest;
        switch (RecordCheck.Check(utf8, LongestText, MostValues))
        {
            case RecordFault.Unreadable:
                return HttpStatusCode.BadRequest;
            case RecordFault.TooLongText:
                return new RecordAnswer(HttpStatusCode.BadRequest, TooLongText);
            case RecordFault.TooManyValues:
                return new RecordAnswer(HttpStatusCode.RequestEntityTooLarge, TooManyValuesText);
        }

        // A whole profile is only stored, so it is never built as a tree: that would cost many times its size.
        if (path.Root == RecordPaths.UserProfile)
        {
            if (!caller.IsModerator && RecordCheck.TopText(utf8, "userID") != caller.Id)
                return HttpStatusCode.Forbidden;
            return await store.Replace(path, json, expected) is { } version
                ? new RecordAnswer(HttpStatusCode.NoContent, Version: version)
                : HttpStatusCode.PreconditionFailed;
        }

        // Other records are small enough to look into.
        if (UntrustedJson.Parse(json) is not { } record)
            return HttpStatusCode.BadRequest;
        return path.Root switch
        {
            RecordPaths.SessionState when !caller.IsModerator => await WriteOwnSession(path, record),
            RecordPaths.SessionState => await WriteStatus(caller, path, json, record),
            _ when access is { Write: Roles.Owner, OwnerId: { } owner } => await WriteRow(owner, path, record),
            _ => await Done(store.Write(path, json, score: 0)),
        };
    }

    /// <summary>Whether a node's version is told to readers and writers.</summary>
    public static bool IsVersioned(RecordPath path) => path.Root == RecordPaths.UserProfile;

    private static async Task<RecordAnswer> Done(Task change)
    {
        await change;
        return HttpStatusCode.NoContent;
    }

    /// <summary>The account status is the moderators' alone, even when a ban lands in the middle of this write.</summary>
    private async Task<RecordAnswer> WriteOwnSession(RecordPath path, JsonObject session)
    {
        // A moderator reads the session before banning, so one that the game cannot read would be safe from a ban.
        if (!session.Holds<bool>("signedin") || !session.Holds<string>("deviceID"))
            return HttpStatusCode.BadRequest;

        string? stored;
        do
        {
            stored = await store.Read(path);
            session[StatusKey] = UntrustedJson.Parse(stored).Text(StatusKey);
        }
        while (!await store.Swap(path, stored, UntrustedJson.Write(session)));
        return HttpStatusCode.NoContent;
    }

    private async Task<RecordAnswer> WriteStatus(Caller caller, RecordPath path, string json, JsonObject session)
    {
        var wasBanned = await IsBanned(path.Key);
        await store.Write(path, json, score: 0);
        var isBanned = session.Text(StatusKey) == BanMark;
        if (isBanned != wasBanned)
            LogStatus(caller.Id, isBanned ? "banned" : "lifted the ban on", path.Key);
        return HttpStatusCode.NoContent;
    }

    private async Task<RecordAnswer> WriteRow(string owner, RecordPath path, JsonObject row)
    {
        if (row.Text("id") != owner || await IsBanned(owner))
            return HttpStatusCode.Forbidden;
        if (row.Number((Board.At(path.Root) ?? Board.Arena).OrderKey) is not { } score)
            return HttpStatusCode.BadRequest;
        return await Done(store.Write(path, UntrustedJson.Write(row), score));
    }

    private static string Problem(string title, HttpStatusCode status) =>
        UntrustedJson.Write(new JsonObject { ["title"] = title, ["status"] = (int)status });

    [LoggerMessage(LogLevel.Information, "Moderator {Moderator} {Change} {Path}")]
    private partial void LogModeratorWrite(string? moderator, string change, RecordPath? path);

    [LoggerMessage(LogLevel.Warning, "Moderator {Moderator} {Decision} account {Account}")]
    private partial void LogStatus(string? moderator, string decision, string account);
}
