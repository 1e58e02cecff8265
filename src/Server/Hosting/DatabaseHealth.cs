using Hatchvale.Server.Storage;
using Microsoft.Extensions.Diagnostics.HealthChecks;

namespace Hatchvale.Server.Hosting;

/// <summary>Healthy while the database answers. The route opens only once the database has been set up.</summary>
internal sealed class DatabaseHealth(IDbContextFactory<Database> databases) : IHealthCheck
{
    public const string Route = "health";

    public async Task<HealthCheckResult> CheckHealthAsync(HealthCheckContext context, CancellationToken cancellationToken = default)
    {
        await using var database = await databases.CreateDbContextAsync(cancellationToken);
        return await database.Database.CanConnectAsync(cancellationToken)
            ? HealthCheckResult.Healthy()
            : HealthCheckResult.Unhealthy("The database does not answer.");
    }
}
