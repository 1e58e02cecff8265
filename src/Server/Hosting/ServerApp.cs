/*
 * Assembles the application that a host then starts: it checks the settings, registers services,
 * maps the routes and hubs, and readies the database. The returned app is not listening yet, so no
 * request arrives before the database setup has finished. JSON rules are set once and shared by
 * the HTTP endpoints and the SignalR hubs.
 */
using System.Text;
using System.Text.Json;
using Hatchvale.Server.Accounts;
using Hatchvale.Server.Chat;
using Hatchvale.Server.Records;
using Hatchvale.Server.Rooms;
using Hatchvale.Server.Storage;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;

namespace Hatchvale.Server.Hosting;

/// <summary>Puts the server together, for its own process or for somebody else's.</summary>
internal static class ServerApp
{
    public static async Task<WebApplication> Build(WebApplicationBuilder builder, ServerSettings settings)
    {
        // Checked before anything is registered or written, so bad settings leave no folder or
        // database behind.
        if (settings.Problem() is { } problem)
            throw new InvalidOperationException(problem);

        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning).AddFilter("Microsoft.EntityFrameworkCore", LogLevel.Warning);
        AddServices(builder.Services, settings);

        var app = builder.Build();
        // Added ahead of the mapped routes so that it sees a request before an endpoint tries to
        // bind its body.
        app.Use(RefuseOtherCharsets);
        app.MapAccounts();
        app.MapRecords();
        app.MapHub<RoomHub>(Routes.RoomHub);
        app.MapHub<ChatHub>(Routes.ChatHub);
        app.MapHealthChecks("/" + DatabaseHealth.Route);
        var folderLog = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger(typeof(PrivateFolder).FullName ?? nameof(PrivateFolder));
        var isSqlite = settings.Postgres.Length == 0;
        // Comes before the setup opens the database, so that files from an earlier run are
        // tightened first. The second call, after the setup, catches the files that it created,
        // and stays quiet because finding those open is expected.
        if (isSqlite)
            PrivateFolder.Secure(settings, folderLog);
        StartReport.Write(app.Services, settings);
        await DatabaseSetup.Run(app.Services);
        if (isSqlite)
            PrivateFolder.Secure(settings, folderLog, isQuiet: true);
        return app;
    }

    private static void AddServices(IServiceCollection services, ServerSettings settings)
    {
        services.AddSingleton(settings);
        services.AddDatabase(settings);
        services.AddAccounts();
        services.AddSingleton<IRecordStore, SqlRecordStore>().AddSingleton<RecordService>();
        // SignalR creates a hub object for each call, so what members share, such as the lobby's
        // member list and send paces, has to live in singletons.
        services.AddSingleton<RoomRelay>().AddSingleton<Lobby>();
        services.AddHealthChecks().AddCheck<DatabaseHealth>(nameof(DatabaseHealth));
        services.ConfigureHttpJsonOptions(options => RefuseNulls(options.SerializerOptions));
        // Receive limits are set per hub, and SignalR closes a connection whose message exceeds
        // its hub's limit; for chat that is 4096 bytes.
        services.AddSignalR(options => (options.KeepAliveInterval, options.ClientTimeoutInterval) = (Line.KeepAlive, Line.Timeout))
            .AddJsonProtocol(options => RefuseNulls(options.PayloadSerializerOptions))
            .AddHubOptions<RoomHub>(options => options.MaximumReceiveMessageSize = RoomHub.LargestMessage)
            .AddHubOptions<ChatHub>(options => options.MaximumReceiveMessageSize = ChatHub.LargestMessage);
    }

    // The JSON binder would answer a character set that it does not know with a server error.
    private static Task RefuseOtherCharsets(HttpContext context, RequestDelegate next) =>
        context.Request.GetTypedHeaders().ContentType?.Charset is { HasValue: true } charset
        && !charset.Equals(Encoding.UTF8.WebName, StringComparison.OrdinalIgnoreCase)
            ? Results.StatusCode(StatusCodes.Status415UnsupportedMediaType).ExecuteAsync(context)
            : next(context);

    /// <summary>
    /// By default the serializer accepts null for a non-nullable member and fills a missing
    /// constructor parameter with its default. With both switches on, such input fails while it is
    /// being read, so handlers can rely on the declared types.
    /// </summary>
    private static void RefuseNulls(JsonSerializerOptions options)
    {
        options.RespectNullableAnnotations = true;
        options.RespectRequiredConstructorParameters = true;
    }
}
