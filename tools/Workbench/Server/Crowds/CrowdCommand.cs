namespace Hatchvale.Workbench.Server.Crowds;

/// <summary>Runs hostile crowds, each against a fresh server process on loopback, and prints what the server and its players saw.</summary>
internal sealed class CrowdCommand : ICommand
{
    private static readonly List<ICrowd> Crowds = [.. Discovery.All<ICrowd>().OrderBy(crowd => crowd.Name)];

    public string Name => "bench crowd";

    public string Usage => $"[{string.Join('|', Crowds.Select(crowd => crowd.Name))}]";

    public bool Run(CommandLine line)
    {
        var chosen = line.Word(0) is { } name ? Crowds.Where(crowd => crowd.Name == name).ToList() : Crowds;
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No crowd is called {line.Word(0)}.");
            return false;
        }

        return chosen.All(crowd => RunOne(crowd, line).GetAwaiter().GetResult());
    }

    private static async Task<bool> RunOne(ICrowd crowd, CommandLine line)
    {
        Console.WriteLine($"# {crowd.Name}");
        using var server = await ServerProcess.Start();
        var before = server.ResidentMb;
        var worked = await crowd.Run(server, line);
        Figure.Print($"{crowd.Name}_server_resident_mb_before", before);
        Figure.Print($"{crowd.Name}_server_resident_mb_peak", server.PeakResidentMb);
        return worked;
    }
}
