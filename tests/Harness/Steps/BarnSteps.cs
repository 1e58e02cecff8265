namespace Hatchvale.Harness.Steps;

/// <summary>Filling the barn, and the ways into it.</summary>
public static class BarnSteps
{
    private const int CommonSpecies = 60;

    /// <summary>Level 1 monsters of many species and every rarity.</summary>
    public static PlayerBuilder WithCrowdedBarn(this PlayerBuilder player, int monsters) => player.Change(record =>
    {
        for (var i = 0; i < monsters; i++)
            record.AddMonster(PlayerBuilder.Monster(i % CommonSpecies, rarity: (RARITY)(i % (1 + (int)RARITY.DIVINE))));
    });

    public static TestGame GoToBarn(this TestGame game) => game.Tap("barn").WaitForScene(Const.SCENE_MONSTER);

    /// <summary>From Home to one page of the monster in a slot of the first box.</summary>
    public static TestGame OpenMonster(this TestGame game, string tab = "tab_info", int slot = 0) => game.GoToBarn().Tap($"slot-{slot}").Tap(tab);
}
