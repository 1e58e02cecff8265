namespace Hatchvale.Harness;

/// <summary>
/// Another player's whole game, on the same server as the first. The two run on one thread, a frame each in turn, whichever of them is being played.
/// The game's services are static, so this one lives in a load context of its own and is reached through lambdas.
/// A lambda may capture and return numbers, texts and enumerations, but no object of the game.
/// </summary>
public sealed class SecondGame : IDisposable
{
    private readonly TestGame first;
    private readonly IDisposable game;
    private bool isDisposed;

    /// <summary>The game is not launched yet: begin with something like <c>Do(game => game.LaunchAtHome())</c>.</summary>
    public SecondGame(TestGame first, int seed = 2)
    {
        this.first = first;
        (game, first.Beside) = ((IDisposable, Action))Twins.Call(Create, first.Server.Handle, seed, new Action(first.StepAlone))!;
    }

    public SecondGame Do(Action<TestGame> play)
    {
        Twins.Call(play, game);
        return this;
    }

    public T Get<T>(Func<TestGame, T> read) => (T)Twins.Convert(Twins.Call(read, game), typeof(T))!;

    /// <summary>Ends the game at once, as a crash would.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;
        (isDisposed, first.Beside) = (true, null);
        game.Dispose();
    }

    private static (IDisposable, Action) Create(object server, int seed, Action stepFirst)
    {
        var game = new TestGame(seed, TestServer.FromHandle(server)) { Beside = stepFirst };
        return (game, game.StepAlone);
    }
}
