namespace Hatchvale.Server.Storage;

/// <summary>One node of the record store. A board's row repeats its ranking field in <c>Score</c>, where an index can reach it.</summary>
public sealed record StoredRecord(string Root, string Key, string Json, long Score);
