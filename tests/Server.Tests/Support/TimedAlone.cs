namespace Hatchvale.Server.Tests.Support;

/// <summary>Tests that time the server against a crowd, and so run with no other test hashing passwords beside them.</summary>
[CollectionDefinition(nameof(TimedAlone), DisableParallelization = true)]
public sealed class TimedAlone;
