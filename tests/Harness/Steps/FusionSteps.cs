namespace Hatchvale.Harness.Steps;

/// <summary>The ways around the fusion hall.</summary>
public static class FusionSteps
{
    public static TestGame GoToFusion(this TestGame game) => game.Tap("fusion").WaitForScene(Const.SCENE_FUSION);

    /// <summary>From Home into "enhance", "resurrect" or "sacrifice".</summary>
    public static TestGame GoToWorkshop(this TestGame game, string name) => game.GoToFusion().Tap($"workshop-{name}");

    /// <summary>Puts the monster in a slot of the first box on the large stand.</summary>
    public static TestGame PlaceSubject(this TestGame game, int slot = 0) => game.Tap("subject").Tap($"slot-{slot}").Tap("choose");

    /// <summary>Fills so many stands, each with the first candidate offered.</summary>
    public static TestGame PlaceComponents(this TestGame game, int count) =>
        Enumerable.Range(0, count).Aggregate(game, (_, stand) => game.Tap($"component-{stand}").Tap("choose"));

    public static TestGame PlaceItem(this TestGame game, string station, int stack = 0) => game.Tap(station).Tap($"stack-{stack}").Tap("confirm");
}
