using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using Hatchvale.Protocol;
using Hatchvale.Protocol.Accounts;

namespace Hatchvale.Workbench.Server.Crowds;

/// <summary>A stranger to the accounts routes from a loopback address of its own, timing each answer.</summary>
internal sealed class AccountClient(Uri server, string source) : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly HttpClient http = new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancellation) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(IPAddress.Parse(source), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        },
    })
    { Timeout = Patience };

    /// <summary>The loopback address numbered <paramref name="number"/> in a block of 65,536 picked by <paramref name="block"/>.</summary>
    public static string Source(int block, int number) => $"127.{block}.{number / 256}.{number % 256}";

    public Task<Answer> Register(string email, string password) => Post(Routes.Register, new Credentials(email, password));

    public Task<Answer> SignIn(string email, string password) => Post(Routes.SignIn, new Credentials(email, password));

    public Task<Answer> Get(string route) => Time(() => http.GetAsync(new Uri(server, route)));

    public void Dispose() => http.Dispose();

    private Task<Answer> Post<T>(string route, T body) => Time(() => http.PostAsJsonAsync(new Uri(server, route), body));

    private static async Task<Answer> Time(Func<Task<HttpResponseMessage>> request)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            using var response = await request();
            return new Answer((int)response.StatusCode, clock.Elapsed.TotalSeconds, response.Headers.RetryAfter is not null);
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            return new Answer(0, clock.Elapsed.TotalSeconds, false);
        }
    }

    /// <summary>A status code, 0 when none came in time, and how long it took.</summary>
    public readonly record struct Answer(int Status, double Seconds, bool SaysWhenToRetry);
}
