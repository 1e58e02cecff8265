namespace Hatchvale.Server.Storage;

/// <summary>
/// One node of the record store. A board's row repeats its ranking field in <c>Score</c>, where an index can reach it.
/// <c>Version</c> counts the node's writes, so that a writer can say which copy it changed; an absent node is version 0.
/// </summary>
public sealed record StoredRecord(string Root, string Key, string Json, long Score, long Version = 1)
{
    /// <summary>
    /// What a removed node with versions holds: JSON's null, which no write can store, since a record is an object. The row stays
    /// so that its count goes on, and a version once given never names another record.
    /// </summary>
    public const string Removed = "null";
}
