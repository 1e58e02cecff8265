/*
 * Starts a burst of registrations and, for as long as it runs, times two small requests side by
 * side with it. Run spreads the burst over a fixed set of senders, while a separate monitor and
 * player take samples in a loop that ends with the burst. The figures come from those samples and
 * from the burst's own answers, and only the latter decide the result.
 */
namespace Hatchvale.Workbench.Server.Crowds;

/// <summary>
/// A thousand registrations at once from a few addresses, while a monitor asks for the health route and a player reads a public
/// record: how long those two wait, and what the burst was told.
/// </summary>
internal sealed class RegistrationCrowd : ICrowd
{
    private const int Registrations = 1000;
    private const int Sources = 10;
    private static readonly TimeSpan Between = TimeSpan.FromMilliseconds(100);

    public string Name => "registrations";

    public async Task<bool> Run(ServerProcess server, CommandLine line)
    {
        var count = line.Number("registrations", Registrations);
        // The list is made at once, so that the burst shares these ten clients and the finally
        // block disposes the same ones.
        var senders = Enumerable.Range(1, Sources).Select(number => new AccountClient(server.Address, AccountClient.Source(4, number))).ToList();
        using var monitor = new AccountClient(server.Address, AccountClient.Source(5, 1));
        using var player = new AccountClient(server.Address, AccountClient.Source(5, 2));
        try
        {
            // Every registration starts here without waiting for another. Addresses are dealt out
            // in turn: player0, player10 and player20 share the first sender, which makes 100 each
            // for a thousand.
            var burst = Task.WhenAll(Enumerable.Range(0, count).Select(index => senders[index % Sources].Register($"player{index}@example.com", "a password")));
            var (health, reads) = (new List<AccountClient.Answer>(), new List<AccountClient.Answer>());
            while (!burst.IsCompleted)
            {
                // The next pair waits for the slower of these two answers and then 100 ms more, so
                // a slow server yields fewer samples.
                var asked = await Task.WhenAll(monitor.Get("health"), player.Get("records/EnableLogin"));
                health.Add(asked[0]);
                reads.Add(asked[1]);
                await Task.Delay(Between);
            }

            var answers = await burst;
            Figure.Print("registrations_health_s_max", health.Max(answer => answer.Seconds));
            Figure.Print("registrations_health_s_median", Figure.Percentile(health.Select(answer => answer.Seconds), 0.5));
            Figure.Print("registrations_health_failed", health.Count(answer => answer.Status != 200));
            Figure.Print("registrations_read_s_max", reads.Max(answer => answer.Seconds));
            Figure.Print("registrations_made", answers.Count(answer => answer.Status == 200));
            // Both statuses count only if the answer says when to retry; the result below accepts
            // them without that.
            Figure.Print("registrations_turned_away", answers.Count(answer => answer.Status is 429 or 503 && answer.SaysWhenToRetry));
            Figure.Print("registrations_unanswered", answers.Count(answer => answer.Status == 0));
            Figure.Print("registrations_burst_s", answers.Max(answer => answer.Seconds));
            // Being turned away is a proper answer to a burst. A status of 0, counted above as
            // unanswered, or one such as 500 fails the run.
            return answers.All(answer => answer.Status is 200 or 429 or 503);
        }
        finally
        {
            senders.ForEach(sender => sender.Dispose());
        }
    }
}
