/*
 * Lists the pictures of fusion: the hall, the pickers, and the enhance, resurrect and sacrifice
 * workshops. Of gives its shots one shared starting player, who owns what the recipes call for,
 * and Show turns a workshop's preparation into the four stages of its show. A shot that must lack
 * ingredients is built without Of and names its own Start.
 */
using Hatchvale.Game.Monsters.Fusion;
using Hatchvale.Game.Monsters.Pickers;

namespace Hatchvale.Workbench.Screens;

/// <summary>The fusion hall, its pickers, and each workshop from its empty floor to the end of its show.</summary>
internal sealed class FusionShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Of(nameof(FusionManager), game => game.GoToFusion()),
        Of(nameof(PopupSelectMonster), game => game.GoToWorkshop("enhance").Tap("subject")),
        Of($"{nameof(PopupSelectMonster)}-list", game => Enhancing(game).Tap("component-0").Tap("info")),
        Of($"{nameof(PopupSelectMonster)}-none", game => game.GoToWorkshop("enhance").PlaceSubject(slot: 3).Tap("component-0")),
        Of(nameof(PopupSelectItem), game => Enhancing(game).PlaceComponents(2).Tap("orb").Tap("stack-0")),
        new($"{nameof(PopupSelectItem)}-none", game => game.GoToWorkshop("resurrect").Tap("altar"))
        {
            Start = () => TestGame.AtHome(player => player.AtLevel(9)),
        },
        Of("EnhanceRarityUI-empty", game => game.GoToWorkshop("enhance")),
        .. Show("EnhanceRarityUI", game => Enhancing(game).PlaceComponents(2).PlaceItem("orb"), "fusion_enhance", gathering: 4.3f),
        Of("ResurrectionUI-relic", game => Resurrecting(game).PlaceComponents(1)),
        .. Show("ResurrectionUI", game => Resurrecting(game).PlaceComponents(3), "fusion_resurrect", gathering: 3.9f),
        .. Show("SacrificeUI", game => game.GoToWorkshop("sacrifice").PlaceSubject(slot: 6), "fusion_sacrifice", gathering: 2.6f),
    ];

    /// <summary>
    /// Leaves the workshop with a subject but no components, which some shots need and others fill
    /// in.
    /// </summary>
    private static TestGame Enhancing(TestGame game) => game.GoToWorkshop("enhance").PlaceSubject();

    private static TestGame Resurrecting(TestGame game) => game.GoToWorkshop("resurrect").PlaceItem("altar");

    /// <summary>
    /// Runs prepare afresh for each of the four shots. The gathering value is the seconds let pass
    /// after the tap on the action, while the result shot waits for the continue button instead of
    /// a fixed time.
    /// </summary>
    private static IEnumerable<Shot> Show(string name, Func<TestGame, TestGame> prepare, string action, float gathering) =>
    [
        Of(name, game => prepare(game)),
        Of($"{name}-essence", game => prepare(game).Tap(action)),
        Of($"{name}-gathering", game => prepare(game).Tap(action), gathering),
        Of($"{name}-result", game => prepare(game).Tap(action).WaitFor("fusion_continue")),
    ];

    private static Shot Of(string name, Action<TestGame> reach, float settle = 1.5f) =>
        new(name, reach) { Start = WithEveryIngredient, Settle = settle };

    /// <summary>
    /// Slot numbers in the shots rest on the order of adding: three of species 1 serve as a subject
    /// and two components, then come the resurrection's parts. If comp has three entries, species
    /// 56 is at index 6, the slot the sacrifice uses.
    /// </summary>
    private static TestGame WithEveryIngredient() => TestGame.AtHome(player =>
    {
        foreach (var level in (int[])[28, 17, 15])
            player.WithMonster(1, level, RARITY.LEGENDARY);
        foreach (var species in GameData.resurrect[0].comp)
            player.WithMonster(species, level: 22, RARITY.MYTHICAL);
        player.WithMonster(56, level: 40, RARITY.DEMONIC).MidGame();
    });
}
