/*
 * Checks levelling, evolution and training, and what each of them costs. Tapped tests compare the
 * purse with the prices in GameData, often after a double tap, so that a second charge would show.
 * Growth.FreeLevelUsedKey is the switch they share: the first level-up is free until it is set, so
 * tests that need a shortfall or a paid level set it before tapping. The last test interrupts
 * saving and kills the game, to see that a level, its price and its quest count are kept or lost
 * together.
 */
using Hatchvale.Game.Monsters.Barn;
using Hatchvale.Game.Monsters.LevelUp;
using Hatchvale.Game.Progression.Quests;

namespace Hatchvale.Game.Tests.Monsters.LevelUp;

public class GrowthTests
{
    [Fact]
    public void A_monster_is_raised_through_both_evolutions_to_the_top_level()
    {
        const int Purse = 1_000_000;
        using var game = TestGame.AtHome(player => player.WithMonster(0).With(ITEM.GOLD, Purse).With(ITEM.CELL, Purse)
            .With(Growth.StonesFor(1)).With(Growth.StonesFor(2)));

        game.OpenMonster("tab_level_up");
        for (var level = 1; level < GameData.MaxMonsterLevel; level++)
        {
            // At 15 and 30 the monster has to evolve before it can level again, so level_up is
            // waited for.
            if (level is 15 or 30)
                game.DoubleTap("evolve").WaitFor("level_up");
            // A double tap must count as one level; the wait lets the screen accept input before
            // the next round.
            game.DoubleTap("level_up").WaitUntil(() => BarnUI.Instance.Interactable);
        }

        Assert.True(game.ShowsKey("level_max"));
        var monster = game.Restart().Player.OwnedMonsters.Single();
        // Prices are looked up by the level being left. Going from 1 to 40 takes 39 level-ups and
        // the first is free, so the paid ones leave levels 2 to 39, which makes 38.
        var paid = Enumerable.Range(2, 38).Select(level => GameData.GetMonsterLevelUpCost(level, RARITY.COMMON)).ToList();
        var moves = GameData.Species(2).skillByLevel;
        Assert.Equal((2, 40), (monster.raceId, monster.level));
        Assert.Equal((Purse - paid.Sum(price => price.Gold), Purse - paid.Sum(price => price.Cells)), (game.Owned(ITEM.GOLD), game.Owned(ITEM.CELL)));
        // Six moves are worn in the end: the first five of the species' list and, in last place,
        // the one at index 7.
        Assert.Equal([.. moves[..5], moves[7]], monster.skillSet);
        Assert.All(Growth.StonesFor(2), stone => Assert.Equal(0, game.Player.GetItemQuantity(stone)));
        Assert.Equal(DEX_STATE.OWN, game.Player.sortedDex[2].state);
    }

    [Fact]
    public void The_second_of_two_forms_can_be_chosen()
    {
        short[] forms = [];
        using var game = TestGame.AtHome(player =>
        {
            // Searched for in the game data, so the test does not depend on a particular species
            // having two forms to evolve into.
            var branching = Enumerable.Range(0, 100).Where(GameData.IsSpecies).Select(GameData.Species)
                .First(species => species.evolveForm.Length == 2);
            forms = branching.evolveForm;
            // A species in form 1 evolves at level 15 and one in form 2 at 30. Only the stones for
            // the second choice are given, so evolving into the first could not be paid for.
            player.WithMonster(branching.id, level: 15 * branching.form).With(Growth.StonesFor(forms[1]));
        });

        game.OpenMonster("tab_level_up").Tap("form-2").Tap("evolve").WaitFor("level_up");

        Assert.Equal(GameData.Species(forms[1]).name, game.TextOf("monster-name"));
        var skinPicture = game.Find<Node>("monster_skins").Descendants().OfType<FramedPicture>().Single();
        Assert.Equal(GameData.GetMonsterAvatar(forms[1]).Name, skinPicture.Shown?.Name);
    }

    [Fact]
    public void The_price_shown_is_the_price_paid_and_the_first_level_up_shows_as_free()
    {
        const int Purse = 100_000;
        using var game = TestGame.AtHome(player => player.WithMonster(0, level: 9).With(ITEM.GOLD, Purse).With(ITEM.CELL, Purse));

        game.OpenMonster("tab_level_up");
        Assert.Equal(("0", "0"), (game.TextOf("price-gold"), game.TextOf("price-cells")));
        game.DoubleTap("level_up").WaitUntil(() => BarnUI.Instance.Interactable);
        Assert.Equal((Purse, Purse), (game.Owned(ITEM.GOLD), game.Owned(ITEM.CELL)));

        // The free level led from 9 to 10, so the next price is the one for leaving level 10.
        var (gold, cells) = GameData.GetMonsterLevelUpCost(10, RARITY.COMMON);
        Assert.Equal(($"{gold}", $"{cells}"), (game.TextOf("price-gold"), game.TextOf("price-cells")));
        game.DoubleTap("level_up").WaitUntil(() => BarnUI.Instance.Interactable);
        Assert.Equal((Purse - gold, Purse - cells), (game.Owned(ITEM.GOLD), game.Owned(ITEM.CELL)));
    }

    /// <summary>
    /// The first two rows hold only one of the two currencies and must name the other. In the
    /// third, level 15 calls for an evolution, and the stones are missing.
    /// </summary>
    [Theory]
    [InlineData(9, ITEM.CELL, "level_up", "Gold")]
    [InlineData(9, ITEM.GOLD, "level_up", "Cell")]
    [InlineData(15, ITEM.GOLD, "evolve", "Evolution Stone")]
    public void A_shortfall_names_what_is_missing_and_takes_nothing(int level, ITEM held, string button, string missing)
    {
        using var game = TestGame.AtHome(player => player.WithMonster(0, level).With(held, 9000));
        // Uses up the free level-up; with it still open, the rows at level 9 would cost nothing
        // and no shortfall would appear.
        Preferences.SetInt(Growth.FreeLevelUsedKey, 1);

        game.OpenMonster("tab_level_up").Tap(button);

        var monster = game.Player.OwnedMonsters.Single();
        Assert.True(game.ShowsKey("not_enough_des_0", missing));
        Assert.Equal((0, level, 9000), (monster.raceId, monster.level, game.Owned(held)));
    }

    [Fact]
    public void Missing_cells_are_bought_for_crystals_and_survive_a_crash()
    {
        using var game = TestGame.AtHome(player => player.WithMonster(0, 9).With(ITEM.GOLD, 9000).With(ITEM.VIP_GEM, 4));
        Preferences.SetInt(Growth.FreeLevelUsedKey, 1);

        // The kill comes straight after confirm, so the purchase must already be stored: two of
        // the four crystals are gone and twenty cells have come in.
        game.OpenMonster("tab_level_up").Tap("level_up").Tap("yes").Tap("plus").Tap("confirm").Kill();

        Assert.Equal((20, 2), (game.Owned(ITEM.CELL), game.Owned(ITEM.VIP_GEM)));
    }

    /// <summary>
    /// Levels 2 to 15 give one point each, 16 to 30 two and 31 to 40 three. Level 31 thus has 14 +
    /// 30 + 3 = 47, and level 40 has 27 more, 74.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(15, 14)]
    [InlineData(16, 16)]
    [InlineData(31, 47)]
    [InlineData(40, 74)]
    public void Later_levels_earn_more_training_points_and_one_stat_takes_thirty(short level, int points)
    {
        var monster = new MonsterStoredData { level = level };

        Assert.Equal(points, TrainingPoints.Free(monster));
        // Counts how many of 100 attempts succeed. At level 31 there are 47 points to spend, yet
        // one stat stops at 30.
        Assert.Equal(Math.Min(points, 30), Enumerable.Range(0, 100).Count(_ => TrainingPoints.TryAdd(monster, stat: 2)));
    }

    /// <summary>
    /// A reset costs ten gems: with 10 it goes through and clears both points, with 9 it is refused
    /// and gems and points stay.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(9, 9, 2)]
    public void Training_shows_at_once_everywhere_and_a_reset_takes_ten_gems(int gems, int gemsLeft, int pointsKept)
    {
        using var game = TestGame.AtHome(player => player.WithMonster(0, level: 3).With(ITEM.GEM, gems));
        var untrained = Figures(game.OpenMonster());

        game.Tap("tab_level_up").Tap("train-hp").Tap("train-hp");
        // Level 3 gives two points and both are now spent, so the training buttons and the badge
        // have to go.
        Assert.False(game.IsVisible("train-mp") || game.IsVisible("tab_level_up/badge"));
        var trained = Figures(game.Tap("tab_info"));
        Assert.True(trained.Health != untrained.Health && trained.Power != untrained.Power);

        game.Tap("tab_level_up").Tap("training_reset").Tap("yes").CloseWindows();
        Assert.Equal(pointsKept == 0 ? untrained : trained, Figures(game));
        Assert.Equal(pointsKept == 0, game.IsVisible("tab_level_up/badge"));

        game.Restart();
        Assert.Equal((gemsLeft, pointsKept), (game.Owned(ITEM.GEM), game.Player.OwnedMonsters.Single().training[0]));

        static (string Health, string Power) Figures(TestGame game) => (game.TextOf("stat-hp"), game.TextOf("monster-power"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_kill_soon_after_a_level_up_keeps_its_level_its_cost_and_its_quest_count_together_or_none_of_them(bool isFree, bool diskStalls)
    {
        const int Purse = 100_000;
        using var game = TestGame.AtHome(player => player.WithMonster(0, level: 5).With(ITEM.GOLD, Purse).With(ITEM.CELL, Purse));
        if (!isFree)
            Preferences.SetInt(Growth.FreeLevelUsedKey, 1);
        var ticks = QuestTicks(game);
        game.OpenMonster("tab_level_up");

        // A free level-up right after another save, whose own would be held back; a paid one after a quiet spell, whose count comes later.
        if (isFree)
            game.Player.Save(checkCooldown: false, pushCloud: false);
        else
            game.Wait(6);
        // Writes are held from here on. Unless a stall is being tested they are let through at
        // once; otherwise Lose drops them before the kill, and the level-up never reaches the
        // disk.
        using (var disk = new HeldSaves())
        {
            if (!diskStalls)
                disk.Release();
            game.Tap("level_up").Wait(2);
            disk.Lose();
            game.Kill();
        }

        var isLevelled = game.Player.OwnedMonsters.Single().level == 6;
        Assert.Equal(!diskStalls, isLevelled);
        Assert.Equal(isLevelled ? ticks + 1 : ticks, QuestTicks(game));
        // The used mark must share the fate of the level: set without it, the player would have
        // lost the free level-up for nothing.
        if (isFree)
            Assert.Equal(isLevelled, Preferences.GetInt(Growth.FreeLevelUsedKey) == 1);
    }

    /// <summary>
    /// Reads the current record on every call, so it can be asked again after the kill.
    /// </summary>
    private static int QuestTicks(TestGame game) => game.Player.dailyQuestData!.quest[(int)DAILY_QUEST_TYPE.LEVEL_UP].progress;
}
