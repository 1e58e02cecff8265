/*
 * Decides from a record's path alone who may read, write or delete it. AccessTable.For turns the
 * path into an Access, which holds a set of roles for each action and, for some paths, the owner's
 * id. The caller of For then picks one of those sets and passes it to Allows with the person
 * asking.
 */
using Hatchvale.Protocol.Records;
using Hatchvale.Server.Accounts;

namespace Hatchvale.Server.Records;

[Flags]
internal enum Roles
{
    Nobody = 0,
    Anyone = 1,
    Owner = 2,
    Moderator = 4,
    Operator = 8,
}

/// <summary>Who may do what to one node.</summary>
internal sealed record Access(Roles Read, Roles Write, Roles Delete, string? OwnerId = null)
{
    /// <summary>
    /// One matching role is enough. Each test asks for a bit that is not zero, so Nobody lets no
    /// one in, and a caller without an id is never an owner, even where OwnerId is null.
    /// </summary>
    public bool Allows(Caller caller, Roles roles) =>
        roles.HasFlag(Roles.Anyone)
        || (roles.HasFlag(Roles.Owner) && caller.Id is not null && caller.Id == OwnerId)
        || (roles.HasFlag(Roles.Moderator) && caller.IsModerator)
        || (roles.HasFlag(Roles.Operator) && caller.IsOperator);
}

/// <summary>The access rules. What is not listed, the root of every collection included, is closed to all.</summary>
internal static class AccessTable
{
    /// <summary>
    /// Empty segments are dropped and the rest must match in number. In the archive, the key "7/u1"
    /// belongs to u1, while "13/u1" or "07/u1" falls through to the closed default.
    /// </summary>
    public static Access For(RecordPath path) => (path.Root, path.Key.Split('/', StringSplitOptions.RemoveEmptyEntries)) switch
    {
        (RecordPaths.UserProfile or RecordPaths.SessionState, [var uid]) =>
            new(Read: Roles.Owner | Roles.Moderator, Write: Roles.Owner | Roles.Moderator, Delete: Roles.Moderator, uid),
        (RecordPaths.GiftCode, [var uid]) => OperatorWrites(read: Roles.Owner, uid),
        (RecordPaths.MonthlyReward, [var month]) when IsMonth(month) => OperatorWrites(read: Roles.Anyone),
        (RecordPaths.SaleManager or RecordPaths.EnableLogin or RecordPaths.EveOfYear, []) => OperatorWrites(read: Roles.Anyone),
        (RecordPaths.UserStatus, [_]) => OperatorWrites(read: Roles.Operator),
        (RecordPaths.ChallengeBoard or RecordPaths.ArenaBoard or RecordPaths.PowerBoard, [var uid]) =>
            new(Read: Roles.Nobody, Write: Roles.Owner, Delete: Roles.Moderator, uid),
        (RecordPaths.ArenaArchive, [var month, var uid]) when IsMonth(month) =>
            new(Read: Roles.Operator, Write: Roles.Owner, Delete: Roles.Nobody, uid),
        _ => new(Read: Roles.Nobody, Write: Roles.Nobody, Delete: Roles.Nobody),
    };

    private static Access OperatorWrites(Roles read, string? uid = null) => new(read, Write: Roles.Operator, Delete: Roles.Operator, uid);

    private static bool IsMonth(string text) => text is [>= '1' and <= '9'] or "10" or "11" or "12";
}
