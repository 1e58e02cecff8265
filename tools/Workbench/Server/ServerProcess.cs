using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using Hatchvale.Protocol;
using Hatchvale.Protocol.Accounts;
using Hatchvale.Server.Storage;

namespace Hatchvale.Workbench.Server;

/// <summary>
/// The server as players meet it: a process of its own on a loopback port and a fresh SQLite folder, so that what a crowd costs it
/// shows in that process's resident memory and nowhere else.
/// </summary>
internal sealed class ServerProcess : IDisposable
{
    /// <summary>The collector's setting for growing its heaps with the garbage met, which the server's own build decides.</summary>
    public const string HeapAdaptation = "DOTNET_GCDynamicAdaptationMode";

    private const string Password = "bench-password";

    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 64 });
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);
    private readonly Process process;
    private readonly string folder;

    private ServerProcess(Process process, string folder, Uri address)
    {
        this.process = process;
        this.folder = folder;
        Address = address;
    }

    public Uri Address { get; }

    /// <summary>The server's SQLite file, which a bench may fill before it measures.</summary>
    public string DatabaseFile => Path.Combine(folder, SqliteDatabase.FileName);

    /// <summary>Resident memory now, in megabytes.</summary>
    public double ResidentMb => StatusKilobytes("VmRSS") / 1024.0;

    /// <summary>The most the process has ever held resident, in megabytes.</summary>
    public double PeakResidentMb => StatusKilobytes("VmHWM") / 1024.0;

    /// <summary>Starts the Release build of the server, building it first if it is missing, and waits until it answers.</summary>
    /// <param name="settings">More settings, as "Name=value", passed on the command line.</param>
    public static async Task<ServerProcess> Start(params string[] settings)
    {
        var program = await Program();
        var folder = Directory.CreateTempSubdirectory("hatchvale-crowd-").FullName;
        var address = new Uri($"http://127.0.0.1:{FreePort()}/");
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_gcServer"] = "1", ["Logging__LogLevel__Default"] = "Warning" },
        };
        start.Environment.Remove(HeapAdaptation);
        foreach (var argument in (string[])["--urls", address.AbsoluteUri.TrimEnd('/'), "--ServerData", folder, .. settings.SelectMany(Setting)])
            start.ArgumentList.Add(argument);
        var process = Process.Start(start) ?? throw new InvalidOperationException($"Could not start {program}.");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, line) => { if (line.Data is { } text) Console.Error.WriteLine($"server: {text}"); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var server = new ServerProcess(process, folder, address);
        await server.AwaitHealth();
        return server;
    }

    /// <summary>Makes an account through the server's own route, as a game would.</summary>
    public async Task<AccountTokens> Register(string email)
    {
        using var answer = await Http.PostAsJsonAsync(new Uri(Address, Routes.Register), new Credentials(email, Password));
        answer.EnsureSuccessStatusCode();
        return (await answer.Content.ReadFromJsonAsync<AccountTokens>())!;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static IEnumerable<string> Setting(string setting) =>
        setting.Split('=', 2) is [var name, var value] ? ["--" + name, value] : throw new ArgumentException(setting, nameof(setting));

    private async Task AwaitHealth()
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(2) };
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < StartLimit && !process.HasExited)
        {
            try
            {
                if ((await client.GetAsync(new Uri(Address, "health"))).IsSuccessStatusCode)
                    return;
            }
            catch (HttpRequestException)
            {
                // Not listening yet.
            }
            catch (TaskCanceledException)
            {
                // Listening but still setting up its database.
            }

            await Task.Delay(100);
        }

        throw new InvalidOperationException($"The server at {Address} did not come up.");
    }

    private static async Task<string> Program()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Hatchvale.slnx")))
            root = root.Parent;
        if (root is null)
            throw new InvalidOperationException("The workbench is not inside the repository, so it cannot find the server.");
        var program = Path.Combine(root.FullName, "artifacts", "bin", "Server", "release", "Hatchvale.Server");
        if (File.Exists(program))
            return program;

        using var build = System.Diagnostics.Process.Start("dotnet", ["build", "-c", "Release", Path.Combine(root.FullName, "src", "Server")]);
        await build.WaitForExitAsync();
        return File.Exists(program) ? program : throw new InvalidOperationException($"Building the server left no {program}.");
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private long StatusKilobytes(string field)
    {
        var line = File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith(field + ":", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
    }
}
