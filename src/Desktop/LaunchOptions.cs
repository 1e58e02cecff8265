/*
 * Turns the command line, the environment and an optional settings file into one checked record
 * for the launch. Read refuses malformed arguments first, then layers the sources, binds them to
 * GameSettings and settles the data folder. Whatever the player can put right ends in a
 * LaunchException whose message is shown to them.
 */
using Hatchvale.Game.Core;
using Hatchvale.Game.Operator;
using Microsoft.Extensions.Configuration;

namespace Hatchvale.Desktop;

/// <summary>The settings of one run: <c>appsettings.json</c>, then the environment, then the command line.</summary>
internal sealed record LaunchOptions(string DataFolder, GameSettings Settings, IConfiguration Configuration)
{
    private const string Usage = """
        Usage: Hatchvale [--data DIR] [--server URL] [--operator rewards|players]
          --data DIR        where the save, preferences and log are kept
          --server URL      the server to play on; without it the game runs its own on this machine
          --operator TOOL   opens an operator tool instead of the game
        """;

    private static readonly string[] Switches = ["--data", "--server", "--operator"];

    /// <summary>The user's own folder for the game, and the data folder unless another is asked for.</summary>
    public static string UserFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Hatchvale");

    public static LaunchOptions Read(string[] args)
    {
        // Arguments must come as pairs of a known switch and a value that is not empty. "--data
        // saves --server" splits into chunks of two and one, and the short chunk brings up the
        // usage text.
        if (args.Chunk(2).Any(pair => pair.Length < 2 || !Switches.Contains(pair[0]) || pair[1].Length == 0))
            throw new LaunchException(Usage);

        try
        {
            // A later source overrides an earlier one. The prefix is cut off, so HATCHVALE_DATA
            // and --data both set the key "data".
            var configuration = new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), optional: true)
                .AddEnvironmentVariables("HATCHVALE_")
                .AddCommandLine(args)
                .Build();
            var settings = configuration.Get<GameSettings>() ?? new();
            // The tool's name is checked here because it can also come from the file or the
            // environment, which the check of the switches never sees.
            return settings.Operator.Length == 0 || OperatorScene.Tools.ContainsKey(settings.Operator)
                ? new LaunchOptions(Path.GetFullPath(configuration["data"] ?? UserFolder), settings, configuration)
                : throw new LaunchException(Usage);
        }
        catch (Exception exception) when (exception is InvalidDataException or InvalidOperationException)
        {
            throw new LaunchException($"The settings cannot be read: {exception.Message}");
        }
    }
}
