using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Hatchvale.Protocol;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Workbench.Server.Crowds;

/// <summary>
/// Players who all at once write a profile just under the size limit that is made of little but empty objects: shallow, with
/// no long text, and far more values than any game writes.
/// </summary>
internal sealed class ProfileCrowd : ICrowd
{
    private const int Writers = 16;
    private const int EmptyObjects = 1_300_000;
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(5);
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromMinutes(5) };

    public string Name => "profiles";

    public async Task<bool> Run(ServerProcess server, CommandLine line)
    {
        var writers = await CrowdClient.Register(server, "writer", Writers);
        var before = server.ResidentMb;
        var answers = await Task.WhenAll(writers.Select(writer => Write(server, writer)));
        await Task.Delay(Settle);

        Figure.Print("profiles_writes", Writers);
        Figure.Print("profiles_body_mb", Body("0123456789abcdef0123456789abcdef").Length / 1024.0 / 1024.0);
        Figure.Print("profiles_refused_4xx", answers.Count(status => (int)status is >= 400 and < 500));
        Figure.Print("profiles_accepted", answers.Count(status => (int)status is >= 200 and < 300));
        Figure.Print("profiles_server_resident_mb_growth", server.PeakResidentMb - before);
        Figure.Print("profiles_server_resident_mb_after", server.ResidentMb);
        foreach (var status in answers.Distinct())
            Console.WriteLine($"# answered {(int)status} {status}");
        return true;
    }

    private static async Task<HttpStatusCode> Write(ServerProcess server, CrowdClient writer)
    {
        using var request = new HttpRequestMessage(HttpMethod.Put, new Uri(server.Address, Routes.Records + RecordPaths.UserProfile + writer.Id))
        {
            Content = new ByteArrayContent(Body(writer.Id)) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } },
        };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", writer.Tokens.AccessToken);
        using var answer = await Http.SendAsync(request);
        return answer.StatusCode;
    }

    private static byte[] Body(string userId)
    {
        var text = new StringBuilder($$"""{"userID":"{{userId}}","l":[""", 3 * EmptyObjects + 64);
        text.Insert(text.Length, "{},", EmptyObjects - 1).Append("{}]}");
        return Encoding.UTF8.GetBytes(text.ToString());
    }
}
