namespace Hatchvale.Harness;

/// <summary>How a player comes by a monster.</summary>
public static class EggSteps
{
    /// <summary>Takes starter 0, 1 or 2 from the open starter pick.</summary>
    public static TestGame PickStarter(this TestGame game, int id = 0) => game.Tap($"starter-{id}").Tap("pick");
}
