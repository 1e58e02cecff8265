/*
 * Binds the settings from configuration, stops with exit code 1 when they report a problem, and
 * otherwise runs the web application until it shuts down.
 */
using Hatchvale.Server.Hosting;
using Microsoft.Extensions.Configuration;

namespace Hatchvale.Server;

/// <summary>The server as a process of its own.</summary>
internal static class Program
{
    private static async Task Main(string[] args)
    {
        var builder = WebApplication.CreateBuilder(args);
        // Later sources win: arguments override HATCHVALE_ variables, whose prefix is dropped from
        // the key.
        builder.Configuration.AddEnvironmentVariables("HATCHVALE_").AddCommandLine(args);
        var settings = builder.Configuration.Get<ServerSettings>() ?? new ServerSettings();
        if (settings.Problem() is { } problem)
        {
            await Console.Error.WriteLineAsync(problem);
            Environment.ExitCode = 1;
            return;
        }

        await using var app = await ServerApp.Build(builder, settings);
        await app.RunAsync();
    }
}
