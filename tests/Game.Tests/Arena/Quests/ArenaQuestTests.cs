/*
 * Follows the arena quests along their whole way: events of a battle raise counts in
 * SeasonRankManager, finished levels show toasts, and claimed points lift the arena pass. Some
 * tests call ArenaQuestCounter or the season rules directly, others play a full match through
 * TwoPlayers or work the quest screen that AtQuests opens.
 */
using Hatchvale.Game.Arena.Pass;
using Hatchvale.Game.Arena.Quests;
using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Battle;
using Hatchvale.Game.Battle.Script;
using Hatchvale.Game.Tests.Arena.Match;
using static Hatchvale.Game.Arena.Season.AreanaAchievementType;

namespace Hatchvale.Game.Tests.Arena.Quests;

public class ArenaQuestTests
{
    private static SeasonRankManager Season => SeasonRankManager.Instance;

    [Fact]
    public void Each_side_of_a_match_counts_its_own_knockouts_and_the_winner_the_win()
    {
        using var pair = new TwoPlayers().Search().PlayOut();
        pair.Ann.WaitUntil(() => pair.Ann.Shows("Win arena matches (Level 1)"), "the toast", seconds: 2);

        // Both field the species 0, 3 and 6, in that order.
        Assert.Equal($"{Knockouts(0, 6)} won", Counted(pair.Ann.Kill()));
        Assert.Equal($"{Knockouts(3)} lost", pair.Bob.Get(Counted));

        // A beaten monster counts for each of its elements except NORMAL, in the two quests
        // numbered element and element + 15; an element numbered 4 gives 4 and 19. The numbers are
        // sorted to match the stored order of the quests.
        static string Knockouts(params int[] species) => string.Join(',', species
            .SelectMany(id => GameData.Species(id).element).Where(element => element != ELEMENT.NORMAL)
            .SelectMany(element => new[] { (int)element, (int)element + 15 }).Order());

        static string Counted(TestGame game)
        {
            // Quest 0 is the win quest, which a single win lifts to level 2. The slice holds the
            // 30 quests by element, and each type is repeated as often as it was counted.
            var quests = game.Player.seasonData.mArenaPassAchievements;
            var byElement = quests[1..31].SelectMany(quest => Enumerable.Repeat(quest.t, quest.q));
            return $"{string.Join(',', byElement)} {(quests[0].l == 2 ? "won" : "lost")}";
        }
    }

    [Fact]
    public void A_step_counts_for_the_side_that_earned_it()
    {
        using var game = TestGame.AtHome().StartBout(TypicalMonster.Stored(0, 9), TypicalMonster.Stored(3, 9));
        // A guard cancels the credit for a strong hit unless the hit can break it, and a weak
        // enemy hit against a guard counts as a block only, not as less effective too. Statuses
        // also depend on the side: CHARGED_UP counts on the player, ELECTROCUTED on the enemy.
        DamageInfo strong = new() { effective = EFFECTIVE_RATE.SUPER_EFFECTIVE }, weak = new() { effective = EFFECTIVE_RATE.LESS_EFFECTIVE };
        (BattleScriptEntry Step, AreanaAchievementType[] Counts)[] cases =
        [
            (Hit(true, strong with { crit = true }), [BATTLE_CAUSE_SUPER_EFFECTIVE, BATTLE_CAUSE_CRIT]),
            (Hit(true, strong with { isOppDefend = true }), []),
            (Hit(true, strong with { isOppDefend = true, canBreak = true }), [BATTLE_CAUSE_SUPER_EFFECTIVE, BATTLE_CAUSE_BREAK]),
            (Hit(false, strong with { crit = true }), []),
            (Hit(false, weak), [BATTLE_ADVANTAGE_LESS_EFFECTIVE]),
            (Hit(false, weak with { isOppDefend = true }), [BATTLE_ADVANTAGE_BLOCK]),
            (Status(true, STATUS.CHARGED_UP), [BATTLE_CHARGED_UP]),
            (Status(false, STATUS.ELECTROCUTED), [BATTLE_CAUSE_ELECTROCUTED]),
            (Status(true, STATUS.POISON), []),
            (Status(false, STATUS.HEAL), []),
            (Status(false, STATUS.FATIGUED), []),
            (Status(true, STATUS.MAX_BUFF), []),
        ];

        Assert.All(cases, each =>
        {
            // Taken anew for each case because the counts stay. Level and quantity are both
            // compared, so that a count which finishes a level is noticed as well.
            var before = Season.mAchivements.ConvertAll(quest => (quest.level, quest.quantityCompleted));
            ArenaQuestCounter.Count(each.Step, SingleBattleManager.Instance.Battle.Context);
            var changed = Season.mAchivements.Where((quest, i) => (quest.level, quest.quantityCompleted) != before[i]);
            Assert.Equal(each.Counts, changed.Select(quest => quest.type));
        });

        static BattleScriptEntry Hit(bool isPlayer, DamageInfo hit) => new() { anim = StepKind.Skill, isPlayer = isPlayer, dmgInfo = hit };

        static BattleScriptEntry Status(bool isPlayer, STATUS status) => new() { anim = StepKind.Status, isPlayer = isPlayer, status = status };
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 2)]
    public void From_the_fifth_finished_levels_come_in_as_a_column_of_toasts(int day, int toasts)
    {
        using var game = TestGame.AtHome();
        game.Clock.Now = new DateTime(2026, 6, day);

        // One win and one DIRE are each enough to finish a first level; on the 4th the same two
        // calls leave nothing to claim.
        Season.TriggerAchivement(BATTLE_WIN);
        Season.TriggerBuff(STATUS.DIRE);
        game.Wait(2);

        Assert.Equal(new[] { -280f, -130f }.Take(toasts), game.All<UIItemAchievementFinished>().Select(toast => toast.Position.Y));
        Assert.Equal(toasts > 0, Season.HasPointNotClaimed());
        Assert.Empty(game.Wait(3.5f).All<UIItemAchievementFinished>());
    }

    [Fact]
    public void A_claim_raises_the_pass_and_opens_its_rewards()
    {
        using var game = AtQuests(player => player.WithClaimedWins(1).WithQuestCount(BATTLE_CAUSE_CRIT, 500).WithQuestCount(BATTLE_HEAL, 14));
        Assert.Equal("Land critical hits (Level 5) 60 / 60 Completed", game.TextOf("BATTLE_CAUSE_CRIT"));
        Assert.Equal("Gain Regeneration (Level 3) 1 / 20 +5000", game.Tap("arena_quests_buffs").TextOf("BATTLE_HEAL"));

        game.DoubleTap("claim_all").Wait(0.5f);
        Assert.True(game.Shows("Points claimed: 29000"));
        game.Tap("yes").Wait(1);

        // The win claimed beforehand is worth 1000 points, so 29,000 more make 30,000 and lift the
        // pass from level 0 to level 4.
        Assert.Equal(("4", "+4"), (game.TextOf("PopupArenaLevelUp/level"), game.TextOf("change")));
        game.Tap("PopupArenaLevelUp/ok").WaitUntil(() => game.CanTap("pass_claim_free"));
        Assert.False(game.IsVisible("pvp_quests/badge"));
    }

    [Theory]
    [InlineData("yes")]
    [InlineData("NotifyPopup/close")]
    public void A_claim_within_a_level_has_no_celebration_and_reaches_the_pass_however_it_is_closed(string answer)
    {
        using var game = AtQuests(player => player.WithClaimedWins(0).WithQuestCount(BATTLE_WIN, 1));
        Assert.True(game.IsVisible("pvp_quests/badge"));

        game.Tap("claim_all").Tap(answer).Wait(0.5f);
        Assert.False(game.IsOpen<PopupArenaLevelUp>());

        // One win brings 1000 points, short of the 3000 for level 1, and they are credited whether
        // the popup is confirmed or just closed.
        Assert.Equal("1000 / 3000", game.CloseWindows().Wait(1).TextOf("pass-progress"));
    }

    [Fact]
    public void Every_quest_has_a_row_on_one_tab()
    {
        using var game = AtQuests(_ => { });

        // The tabs are copied to a list first because the taps change the screen they are found
        // on. The taps themselves run only when rows is enumerated below, so the claim_all check
        // sees the last tab.
        var rows = game.All<Tab>().ToList().Select(tab => game.Tap(tab).Texts.Count(text => text.EndsWith("(Level 1)")));

        Assert.Equal([6, 15, 15, 18, 12], rows.ToList());
        Assert.False(game.IsVisible("claim_all"));
    }

    private static TestGame AtQuests(Action<PlayerBuilder> setup) =>
        TestGame.AtHome(player => setup(player.Duellist("Ann", 10))).EnterArena().Tap("pvp_quests").Wait(0.5f);
}
