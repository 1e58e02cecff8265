using System.Net;

namespace Hatchvale.Server.Records;

/// <summary>
/// The outcome of a request to the record store. A missing node is "no content", so that no stray 404 can pass for one.
/// A node that is written on a version says which one it is at.
/// </summary>
public readonly record struct RecordAnswer(HttpStatusCode Status, string? Json = null, long? Version = null)
{
    public static implicit operator RecordAnswer(HttpStatusCode status) => new(status);
}
