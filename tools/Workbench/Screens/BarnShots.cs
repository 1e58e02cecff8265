/*
 * Lists the pictures of the barn and of what can be done to a monster in it: viewing, renaming,
 * levelling, evolving, training, feeding and selling. Most actions open a monster by its slot and
 * tap on from there, so they depend on the order of the monsters in the starting player's barn.
 * Shots that need a particular monster name their own Start, built by ReadyToEvolve or
 * AtFullPotential.
 */
using Hatchvale.Game.Monsters.Barn;
using Hatchvale.Game.Monsters.Detail;
using Hatchvale.Game.Monsters.Feeding;
using Hatchvale.Game.Monsters.LevelUp;
using Hatchvale.Game.Monsters.Moves;

namespace Hatchvale.Workbench.Screens;

/// <summary>The barn, and everything that is done to a monster there.</summary>
internal sealed class BarnShots : IShotList
{
    /// <summary>
    /// The list is built anew at each read, but its lambdas run only when a shot is taken. Changing
    /// the order of the mid-game player's monsters changes what the slot numbers here open.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(BarnUI), game => game.GoToBarn()) { IsBusy = true },
        new($"{nameof(BarnUI)}-filter", game => game.GoToBarn().Tap("filter_element").Tap("FIRE").Tap("WATER")),
        new($"{nameof(BarnUI)}-nearly-empty", game => game.GoToBarn()) { Start = () => TestGame.AtHome(player => player.WithMonster(0, 6).WithMonster(12, 3)) },
        new($"{nameof(BarnUI)}-no-match", game => game.GoToBarn().Tap("filter_persona").Tap("HASTY").Tap("filter_rarity").Tap("RARE")),
        new(nameof(MonsterViewUI), game => game.OpenMonster()),
        new($"{nameof(MonsterViewUI)}-rename", game => game.OpenMonster(slot: 12).Tap("rename")),
        new(nameof(MoveInfoUI), game => game.OpenMonster(slot: 7).Tap("move-slot-2")),
        new(nameof(MonsterUpgradeUI), game => game.OpenMonster("tab_level_up", slot: 2).Tap("train-hp").Tap("train-magic")) { Settle = 3 },
        new($"{nameof(MonsterUpgradeUI)}-cheer", game => game.OpenMonster("tab_level_up", slot: 12).Tap("level_up")) { Settle = 0.5f },
        new($"{nameof(MonsterUpgradeUI)}-max", game => game.OpenMonster("tab_level_up")),
        new(nameof(EvolutionChoice), game => game.OpenMonster("tab_level_up")) { Start = ReadyToEvolve },
        Evolving("stones", seconds: 0.7f),
        Evolving("light", seconds: 2.1f),
        Evolving("reveal", seconds: 3.8f),
        new(nameof(TrainingUI), game => game.OpenMonster("tab_moves", slot: 3).Tap("move-3")),
        new(nameof(FeedingUI), game => game.OpenMonster("tab_feed", slot: 1).Tap("lock-magic").Tap("potential_reroll")) { Settle = 0.7f },
        new($"{nameof(FeedingUI)}-max", game => game.OpenMonster("tab_feed")) { Start = AtFullPotential },
        new(nameof(PopupMonsterSkin), game => game.OpenMonster().Tap("monster_skins")),
        new(nameof(SellMonsterPopup), game => game.OpenMonster(slot: 4).Tap("monster_sell")),
    ];

    /// <summary>
    /// The three evolution pictures take the same steps and differ in the time let pass after the
    /// tap on "evolve": 0.7, 2.1 and 3.8 seconds into the show.
    /// </summary>
    private static Shot Evolving(string moment, float seconds) =>
        new($"{nameof(EvolutionShow)}-{moment}", game => game.OpenMonster("tab_level_up").Tap("evolve")) { Start = ReadyToEvolve, Settle = seconds };

    /// <summary>
    /// The monster is added ahead of MidGame, and the evolution shots open a monster without naming
    /// a slot, so keep this order.
    /// </summary>
    private static TestGame ReadyToEvolve() => TestGame.AtHome(player => player.WithMonster(1, level: 30, RARITY.MYTHICAL).MidGame());

    private static TestGame AtFullPotential() => TestGame.AtHome(player =>
    {
        var monster = PlayerBuilder.Monster(3, level: 9, RARITY.ALPHA);
        // The cap depends on rarity, so it is read from the monster itself; the next step needs
        // this level already set.
        monster.potentialLevel = (short)Potential.CapOf(monster.rarity);
        // Puts each potential at the top for its level: a cap of 4 and a band width of 25 would
        // give 100 throughout.
        Array.Fill(monster.potential, (short)(monster.potentialLevel * Potential.BandWidth));
        player.WithMonster(monster).MidGame();
    });
}
