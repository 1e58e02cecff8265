/*
 * Binds the abstract Database to PostgreSQL when a connection string is set, and to SQLite
 * otherwise. The chosen type gets a pooled factory, a singleton wrapper offers that as a factory
 * of Database, and the scoped Database is drawn from the wrapper.
 */
namespace Hatchvale.Server.Storage;

/// <summary>Registers the engine that the settings choose. Everything else asks for a <see cref="Database"/> and never minds which.</summary>
internal static class DatabaseServices
{
    public static IServiceCollection AddDatabase(this IServiceCollection services, ServerSettings settings)
    {
        if (settings.Postgres.Length > 0)
            Add<PostgresDatabase>(services, options => PostgresDatabase.Configure(options, settings));
        else
            Add<SqliteDatabase>(services, options => SqliteDatabase.Configure(options, settings));
        // The scope disposes of this context when it ends, which returns it to the pool.
        return services.AddScoped(provider => provider.GetRequiredService<IDbContextFactory<Database>>().CreateDbContext());
    }

    private static void Add<T>(IServiceCollection services, Action<DbContextOptionsBuilder> configure) where T : Database
    {
        services.AddPooledDbContextFactory<T>(configure);
        services.AddSingleton<IDbContextFactory<Database>>(provider => new Factory<T>(provider.GetRequiredService<IDbContextFactory<T>>()));
    }

    /// <summary>
    /// A factory of T does not convert to a factory of Database, so this forwards the call.
    /// </summary>
    private sealed class Factory<T>(IDbContextFactory<T> engine) : IDbContextFactory<Database> where T : Database
    {
        public Database CreateDbContext() => engine.CreateDbContext();
    }
}
