/*
 * Sends two waves of PUT requests to the server's record route and reports how they were answered
 * and what they cost in memory. Run registers the writers, builds one body per writer with Empties
 * and, after a pause, one with LongTexts, and hands each to Write, which gives back only the
 * status. Both waves address the same records, one per writer, so no two writers compete for a
 * record.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Hatchvale.Protocol;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Workbench.Server.Crowds;

/// <summary>
/// Players who all at once write a profile just under the size limit that is made of little but empty objects: shallow, with
/// no long text, and far more values than any game writes. Then they all write one as large that the server takes.
/// </summary>
internal sealed class ProfileCrowd : ICrowd
{
    private const int Writers = 16;
    private const int EmptyObjects = 1_300_000;
    private const int Texts = 3_900;
    private const int TextLength = 1_000;
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(5);
    /// <summary>
    /// Shared by all writers. A request that takes longer than five minutes throws, which ends the
    /// run without figures.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromMinutes(5) };

    public string Name => "profiles";

    public async Task<bool> Run(ServerProcess server, CommandLine line)
    {
        var writers = await CrowdClient.Register(server, "writer", Writers);
        var before = server.ResidentMb;
        // WhenAll walks the query, so each body of nearly 4 MB is built just before its own
        // request starts, while earlier ones may already be under way.
        var empties = await Task.WhenAll(writers.Select(writer => Write(server, writer, Empties(writer.Id))));
        await Task.Delay(Settle);
        var texts = await Task.WhenAll(writers.Select(writer => Write(server, writer, LongTexts(writer.Id))));
        await Task.Delay(Settle);

        Figure.Print("profiles_writes", Writers);
        Figure.Print("profiles_body_mb", Empties(writers[0].Id).Length / 1024.0 / 1024.0);
        Figure.Print("profiles_refused_4xx", empties.Count(status => (int)status is >= 400 and < 500));
        Figure.Print("profiles_accepted", empties.Count(status => (int)status is >= 200 and < 300));
        Figure.Print("profiles_as_large_accepted", texts.Count(status => (int)status is >= 200 and < 300));
        // The peak covers the whole life of the process, so one reading here takes in both waves,
        // even if the memory has since been given back.
        Figure.Print("profiles_server_resident_mb_growth", server.PeakResidentMb - before);
        Figure.Print("profiles_server_resident_mb_after", server.ResidentMb);
        // Answers that no count above covers, such as a 500 or a refusal of the long texts, show
        // up only here.
        foreach (var status in empties.Concat(texts).Distinct())
            Console.WriteLine($"# answered {(int)status} {status}");
        return true;
    }

    private static async Task<HttpStatusCode> Write(ServerProcess server, CrowdClient writer, byte[] body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Put, new Uri(server.Address, Routes.Records + RecordPaths.UserProfile + writer.Id))
        {
            Content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } },
        };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", writer.Tokens.AccessToken);
        using var answer = await Http.SendAsync(request);
        return answer.StatusCode;
    }

    private static byte[] Empties(string userId)
    {
        var text = new StringBuilder($$"""{"userID":"{{userId}}","l":[""", 3 * EmptyObjects + 64);
        // Insert is used for its repeat count. The last object goes in without a comma, so three
        // objects would end as {},{},{}]}.
        text.Insert(text.Length, "{},", EmptyObjects - 1).Append("{}]}");
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    /// <summary>As large, with few values: a record of a kind that the server stores.</summary>
    private static byte[] LongTexts(string userId)
    {
        // A text takes 1,000 characters, two quotes and a comma, so 3,900 of them make 3,911,700,
        // close to the 3,900,000 of the empty objects.
        var text = new StringBuilder($$"""{"userID":"{{userId}}","l":[""", (TextLength + 3) * Texts + 64);
        text.Insert(text.Length, $"\"{new string('x', TextLength)}\",", Texts - 1).Append($"\"{new string('x', TextLength)}\"]}}");
        return Encoding.UTF8.GetBytes(text.ToString());
    }
}
