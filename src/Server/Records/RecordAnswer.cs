using System.Net;

namespace Hatchvale.Server.Records;

/// <summary>The outcome of a request to the record store. A missing node is "no content", so that no stray 404 can pass for one.</summary>
public readonly record struct RecordAnswer(HttpStatusCode Status, string? Json = null)
{
    public static implicit operator RecordAnswer(HttpStatusCode status) => new(status);
}
