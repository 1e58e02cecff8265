using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Game.Platform.Cloud.Http;
using Hatchvale.Server;
using Hatchvale.Server.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Hatchvale.Desktop;

/// <summary>The server that this run plays on: the one in the settings, or else this machine's, which starts when it is first needed.</summary>
internal sealed class ServerChoice : IDisposable
{
    private readonly string setting;
    private readonly ServerLink link;
    private readonly LocalServer? local;

    public ServerChoice(LaunchOptions options, ILogger log)
    {
        setting = options.Settings.Server;
        if (setting.Length == 0)
            link = new ServerLink((local = new LocalServer(options.Configuration.Get<ServerSettings>() ?? new(), log)).Locate);
        else if (Uri.TryCreate(setting, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            link = new ServerLink(address);
        else
            throw new LaunchException($"\"{setting}\" is not the address of a server, such as https://play.example.com");
    }

    /// <summary>Needs the stage, whose data folder remembers the sign-in.</summary>
    public ICloud Connect() => new HttpCloud(link, new SignInFile(setting));

    public void Dispose() => local?.DisposeAsync().AsTask().Wait();
}
