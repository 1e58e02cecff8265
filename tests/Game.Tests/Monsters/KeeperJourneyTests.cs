/*
 * Plays one long session by taps and checks the record after restarts, so that features are tried
 * on top of one another's results. The game field sets up the monsters and items that the journey
 * uses, and steps address monsters by barn slot, so the order of the setup matters as much as the
 * order of the steps. The first half raises, trains, renames, dresses and sells; the second fuses,
 * sacrifices, seals and unseals. A restart closes each half before its results are checked.
 */
using Hatchvale.Game.Monsters.Detail;
using Hatchvale.Game.Monsters.Gallery;
using Hatchvale.Game.Monsters.LevelUp;

namespace Hatchvale.Game.Tests.Monsters;

/// <summary>Everything a keeper does for their monsters, in one sitting from Home, by taps alone, checked after the game is closed.</summary>
public sealed class KeeperJourneyTests : IDisposable
{
    private const int Purse = 1_000_000;
    /// <summary>
    /// Species ids. The monster that starts as Grown ends as Kasha after its two evolutions.
    /// </summary>
    private const int Grown = 0, Kasha = 2, Sold = 3, Enhanced = 8, Sacrificed = 5;
    private static readonly int[] GallerySpecies = [35, 65, 85];

    private readonly TestGame game = TestGame.AtHome(player =>
    {
        // Barn slots follow the order of these calls: 0 is the keeper, 1 the one sold, 2 to 4 the
        // gallery species, 5 and 6 the pair to enhance, 7 to 9 the components of the resurrection
        // and 10 the sacrifice. Inserting a monster shifts the slot numbers used in the journey.
        player.AtLevel(9).WithMonster(Grown, level: 14).WithMonster(Sold);
        foreach (var species in GallerySpecies)
            player.WithMonster(species, GameData.MaxMonsterLevel);
        player.WithMonster(Enhanced, 30).WithMonster(Enhanced, 30);
        // Added backwards, so that the order in the barn is not simply the order of the recipe.
        foreach (var species in GameData.resurrect[1].comp.Reverse())
            player.WithMonster(species, 20, RARITY.RARE);
        // Gems, candy, crystals and the apple are stocked at just what the journey uses; the
        // checks after the first restart expect none of them to be left.
        player.WithMonster(Sacrificed, 40, RARITY.DEMONIC)
            .With(ITEM.GOLD, Purse).With(ITEM.CELL, Purse).With(ITEM.GEM, 10).With(ITEM.CANDY, 1).With(ITEM.VIP_GEM, PopupMonsterSkin.divinePrice)
            .With(Growth.StonesFor(1)).With(Growth.StonesFor(2)).With(Item.Fruit(FRUIT.APPLE), Item.Relic(2), Item.Egg(EGG_TYPE.RARE));
    });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on every read, so that it follows the record in use after a restart.
    /// </summary>
    private MonsterStoredData Keeper => game.Player.barns[0].monster[0]!;

    [Fact]
    public void A_keeper_cares_for_a_barn_from_egg_to_gallery_and_every_change_outlives_a_restart()
    {
        // The counter holds the id that the next monster will get, so it has to be read before the
        // egg hatches.
        var hatchedId = game.Player.monC;
        game.Tap("egg-house").HatchEgg(EGG_TYPE.RARE).Tap("claim").Tap("continue").Tap("back");

        RaiseThroughBothEvolutions();
        var (offMove, onMove) = SwapAMove();
        // Two points go into hp, the reset returns them for the ten gems, and one point then goes
        // into speed. That leaves hp at 0 and a total of 1.
        game.Tap("tab_level_up").Tap("train-hp").Tap("train-hp").Tap("training_reset").Tap("yes").CloseWindows().Tap("tab_level_up").Tap("train-speed");
        // Taken before the re-roll, in which hp is locked, so this value must come through
        // unchanged.
        var potential = Keeper.potential[0];
        game.Tap("tab_feed").Tap("lock-hp").Tap("potential_reroll").Wait(2);
        game.Tap("tab_info").Tap("rename").Type("new-name", "Ember").Tap("save-name");
        game.Tap("monster_skins").Tap("skin-2/buy").Tap("skin-2/skin_use").Tap("back").Tap("back").WaitForScene(Const.SCENE_HOME).CloseWindows();
        game.OpenMonster(slot: 1).Tap("monster_sell").Tap("confirm-sale").WaitFor("slot-0").Tap("back").WaitForScene(Const.SCENE_HOME).CloseWindows();

        game.Restart().CloseWindows();
        var keeper = Keeper;
        Assert.Equal((Kasha, 30, "Ember", (short)2), (keeper.raceId, keeper.level, keeper.name, keeper.skin));
        Assert.Contains(offMove, keeper.skillSet);
        Assert.DoesNotContain(onMove, keeper.skillSet);
        Assert.Equal((0, 1), (keeper.training[0], keeper.training.Sum(points => points)));
        Assert.Equal((potential, 0, 0, 0), (keeper.potential[0], game.Owned(ITEM.CANDY), game.Player.GetItemQuantity(Item.Fruit(FRUIT.APPLE)), game.Owned(ITEM.GEM)));
        Assert.Equal(0, game.Owned(ITEM.VIP_GEM));
        Assert.DoesNotContain(game.Player.OwnedMonsters, monster => monster.raceId == Sold);
        var hatched = Assert.Single(game.Player.OwnedMonsters, monster => monster.cId == hatchedId);

        // The sale emptied slot 1 without moving the others, so the slots from the setup still
        // hold.
        game.GoToWorkshop("enhance").PlaceSubject(slot: 5).PlaceComponents(1).Tap("fusion_enhance").WaitFor("fusion_continue").Tap("back");
        game.Tap("workshop-resurrect").PlaceItem("altar").PlaceComponents(3).Tap("fusion_resurrect").WaitFor("fusion_continue").Tap("back");
        game.Tap("workshop-sacrifice").PlaceSubject(slot: 10).Tap("fusion_sacrifice").WaitFor("fusion_continue").Tap("back").Tap("back");
        game.WaitForScene(Const.SCENE_HOME).CloseWindows();

        game.OpenGallery().Seal(0).Seal(1).Seal(2).Tap("equip").CloseWindows();
        // A copy, so that the re-roll below cannot change the values it is compared with.
        int[] rolled = [.. game.Player.GetGallery(0).s];
        game.OpenGallery().Wait(1).Tap("bonus-1").Tap("reroll").Wait(1);
        Assert.NotEqual(rolled, game.Player.GetGallery(0).s);
        Assert.Equal(rolled[1], game.Player.GetGallery(0).s[1]);
        game.Tap("slot-0/unseal").Tap("consent").Tap("PopupConfirmSeal/unseal").CloseWindows();
        game.Tap("home_catalogue").Tap($"dex-{Kasha}-2");
        Assert.Equal(Localization.Get($"dex_{Kasha}_2"), game.TextOf("lore"));

        game.Restart().CloseWindows();
        var owned = game.Player.OwnedMonsters.ToList();
        Assert.Equal(RARITY.RARE, Assert.Single(owned, monster => monster.raceId == Enhanced).rarity);
        Assert.Equal(30, Assert.Single(owned, monster => monster.raceId == GameData.resurrect[1].mon).level);
        Assert.DoesNotContain(owned, monster => GameData.resurrect[1].comp.Contains(monster.raceId) || monster.raceId == Sacrificed);
        Assert.True(game.Player.GetItemQuantity(Item.Orb(1)) > 0);
        Assert.Equal([GallerySpecies[0]], owned.Where(monster => GallerySpecies.Contains(monster.raceId)).Select(monster => (int)monster.raceId));
        Assert.Equal((rolled[1], false, 2), (game.Player.GetGallery(0).s[1], game.Player.GetGallery(0).e, game.Player.sm.Count));
        // The bare 20 is the price of a re-roll with one bonus locked; the rest is three seals and
        // one unsealing.
        Assert.Equal(PopupGallery.WelcomeCharms - 3 * PopupConfirmSeal.SealingCost - 20 - PopupConfirmSeal.UnsealingCost, game.Owned(ITEM.SEALING_CHARM));
        Assert.Contains(owned, monster => monster.cId == hatched.cId);
        Assert.Equal(DEX_STATE.OWN, game.Player.sortedDex[hatched.raceId].state);
    }

    private void RaiseThroughBothEvolutions()
    {
        game.OpenMonster("tab_level_up");
        // Level alone is not enough to stop on, because the second evolution comes only after
        // level 30 has been reached.
        while (Keeper.level < 30 || GameData.Species(Keeper.raceId).form < Growth.FinalForm)
        {
            game.Tap(game.IsVisible("evolve") ? "evolve" : "level_up").WaitUntil(() => game.CanTap("tab_info"));
            game.Tap("tab_level_up");
        }
    }

    /// <summary>Takes off the first move that is worn and puts on the first that is not, returning both.</summary>
    private (int Off, int On) SwapAMove()
    {
        // Both places are found before the first tap, since taking a move off changes the skill
        // set they are looked up in. The monster must know a move that it does not wear, or
        // FindIndex gives -1 and no button matches.
        var known = GameData.GetMonsterSkillList(Keeper.raceId, Keeper.level);
        var worn = known.FindIndex(Keeper.skillSet.Contains);
        var spare = known.FindIndex(move => !Keeper.skillSet.Contains(move));
        game.Tap("tab_moves").Tap($"equip-{worn}").Tap($"equip-{spare}");
        // The names tell the state before the swap: Off is the spare move, now worn, and On is the
        // one just taken off. The caller therefore expects offMove in the skill set and onMove out
        // of it.
        return (known[spare], known[worn]);
    }
}
