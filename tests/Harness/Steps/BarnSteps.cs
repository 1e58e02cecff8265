namespace Hatchvale.Harness;

/// <summary>The ways into the barn.</summary>
public static class BarnSteps
{
    public static TestGame GoToBarn(this TestGame game) => game.Tap("barn").WaitForScene(Const.SCENE_MONSTER);

    /// <summary>From Home to one page of the monster in a slot of the first box.</summary>
    public static TestGame OpenMonster(this TestGame game, string tab = "tab_info", int slot = 0) => game.GoToBarn().Tap($"slot-{slot}").Tap(tab);
}
