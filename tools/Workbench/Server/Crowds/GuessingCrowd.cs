namespace Hatchvale.Workbench.Server.Crowds;

/// <summary>
/// Forty addresses send five wrong passwords each at one account, all at once, while its owner signs in from another address:
/// the owner's answer time is what the crowd is for.
/// </summary>
internal sealed class GuessingCrowd : ICrowd
{
    private const string Owner = "owner@example.com";
    private const string Password = "the owner's own password";
    private const int Sources = 40;
    private const int GuessesEach = 5;

    // Long enough for every guess to have reached the server, so that the owner arrives in the middle of them.
    private static readonly TimeSpan OwnerComes = TimeSpan.FromSeconds(0.5);

    public string Name => "guessing";

    public async Task<bool> Run(ServerProcess server, CommandLine line)
    {
        using var owner = new AccountClient(server.Address, AccountClient.Source(block: 2, number: 1));
        if ((await owner.Register(Owner, Password)).Status != 200)
        {
            Console.Error.WriteLine("The owner's account could not be registered.");
            return false;
        }

        // The same sign-in with nobody guessing, to tell what the machine itself takes.
        var alone = await owner.SignIn(Owner, Password);
        var guessers = Enumerable.Range(1, Sources).Select(number => new AccountClient(server.Address, AccountClient.Source(3, number))).ToList();
        try
        {
            var guesses = guessers.SelectMany(guesser => Enumerable.Range(0, GuessesEach).Select(guess => guesser.SignIn(Owner, $"guess {guess}")))
                .ToList();
            await Task.Delay(OwnerComes);
            var own = await owner.SignIn(Owner, Password);
            var refused = await Task.WhenAll(guesses);

            Figure.Print("guessing_owner_sign_in_s", own.Seconds);
            Figure.Print("guessing_owner_status", own.Status);
            Figure.Print("guessing_owner_alone_s", alone.Seconds);
            Figure.Print("guessing_guesses_let_in", refused.Count(answer => answer.Status == 200));
            Figure.Print("guessing_guesses_s_max", refused.Max(answer => answer.Seconds));
            Figure.Print("guessing_guesses_unanswered", refused.Count(answer => answer.Status == 0));
            return own.Status == 200 && refused.All(answer => answer.Status != 200);
        }
        finally
        {
            guessers.ForEach(guesser => guesser.Dispose());
        }
    }
}
