/*
 * Checks adverts under both back ends: what the caller is told, when interstitials may appear, and
 * what is logged and earned. Launch picks the back end and starts the game, after which
 * AskForVideo or ReturnFromBattle requests an advert whose callbacks write into the shared answers
 * list. Its contents show both which callback ran and how often. Some tests also raise network
 * reports by hand to produce events that arrive late or without a reward.
 */
using System.Text.Json.Nodes;
using Hatchvale.Game.Platform.Adverts;
using Hatchvale.Game.Services.Adverts;
using Hatchvale.Game.Services.Analytics;
using static Hatchvale.Game.Services.Adverts.MediationType;

namespace Hatchvale.Game.Tests.Services.Adverts;

public sealed class AdvertTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for every case, so neither the game
    /// nor the answers carry over.
    /// </summary>
    private readonly TestGame game = new();
    private readonly List<string> answers = [];

    public static TheoryData<MediationType> BackEnds => [PRIMARY, SECONDARY];

    private static MediationManager Adverts => MediationManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(BackEnds))]
    public void A_video_stops_the_game_and_pays_once_unless_it_is_abandoned(MediationType backEnd)
    {
        Launch(backEnd);
        AskForVideo().Wait(HouseAdvert.RewardedSeconds - 1);
        Assert.Equal(0, Time.Scale);
        game.AbandonAdvert();
        // Abandoning the video calls neither callback: the list stays empty, without even a
        // failure.
        Assert.Empty(answers);
        AssertBackInTheGame();

        // The load that follows the video fails, which is no longer the caller's business.
        AskForVideo().WaitFor("advert").FailAdverts().WatchAdvert().Wait(5);
        Assert.Equal(["success"], answers);
        AssertBackInTheGame();
        // Both videos count as impressions, the abandoned one included.
        Assert.Equal(2, Events("ad_impression").Count);
    }

    [Theory]
    [InlineData(PRIMARY, AdOutage.NoFill)]
    [InlineData(PRIMARY, AdOutage.Display)]
    [InlineData(SECONDARY, AdOutage.NoFill)]
    [InlineData(SECONDARY, AdOutage.Display)]
    public void A_failure_is_reported_once_and_adverts_come_back_by_themselves(MediationType backEnd, AdOutage outage)
    {
        Launch(backEnd).FailAdverts(outage);
        AskForVideo();
        // The failure must not be reported from inside the request itself, only after the game has
        // moved on.
        Assert.Empty(answers);
        game.Wait(1);
        // A further failure report for the same request must go unheard, which the single entry
        // below confirms.
        Report(AdFormat.Rewarded, AdEvent.ShowFailed);
        game.Wait(1);
        Assert.Equal(["failure"], answers);
        AssertBackInTheGame();

        // Nothing asks for a reload here; ten seconds have to be enough for the game to fetch
        // adverts again by itself.
        game.FailAdverts(AdOutage.None).Wait(10);
        AskForVideo().WatchAdvert();
        Assert.Equal(["failure", "success"], answers);
    }

    /// <summary>
    /// From the passing case of level 5, 3 battles and the Battle scene, the last four rows each
    /// change one thing: level 4, 2 battles, no previous scene, or adverts removed. The first row
    /// shows that a count of 0 passes as well.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "Battle", false, true)]
    [InlineData(5, 3, "Battle", false, true)]
    [InlineData(4, 3, "Battle", false, false)]
    [InlineData(5, 2, "Battle", false, false)]
    [InlineData(5, 3, "", false, false)]
    [InlineData(5, 3, "Battle", true, false)]
    public void An_interstitial_follows_every_third_battle_from_level_five(int level, int battles, string from, bool removedAds, bool shown)
    {
        Launch(PRIMARY, player => player.AtLevel(level).With(ITEM.REMOVEADS, removedAds ? 1 : 0));
        PassPacingPeriod();
        (Adverts.tryShowInterCount, Adverts.previousSceneName) = (battles, from);
        Adverts.ShowInterstitialAd();

        Assert.Equal(shown, game.Wait(0.1f).IsVisible("advert"));
        // The scene name is used up whether or not an advert appeared, so a later call cannot
        // count the same battle again.
        Assert.Empty(Adverts.previousSceneName);
    }

    /// <summary>
    /// After a watched interstitial the primary runs the failure callback and the secondary the
    /// success one. Only the primary shows another on the very next return.
    /// </summary>
    [Theory]
    [InlineData(PRIMARY, "failure", true)]
    [InlineData(SECONDARY, "success", false)]
    public void Interstitials_wait_for_the_pacing_timer_which_only_the_secondary_restarts(MediationType backEnd, string answer, bool showsAgain)
    {
        Launch(backEnd);
        // Too early for an advert, and no callback runs either, since the list later holds just
        // one answer.
        Assert.False(ReturnFromBattle().IsVisible("advert"));

        PassPacingPeriod();
        ReturnFromBattle().WatchAdvert();
        Assert.Equal([answer], answers);
        AssertBackInTheGame();
        Assert.Equal(showsAgain, ReturnFromBattle().IsVisible("advert"));
    }

    [Theory]
    [MemberData(nameof(BackEnds))]
    public void Interstitials_outlast_a_failed_display_and_failed_loads(MediationType backEnd)
    {
        Launch(backEnd).FailAdverts(AdOutage.Display);
        PassPacingPeriod();
        Adverts.previousSceneName = "Battle";
        Adverts.ShowInterstitialAd(failed: () => answers.Add("failure"));
        game.Step();
        // The display failure has already happened; from here the loads fail too, and the caller
        // must still hear of only one failure.
        game.FailAdverts().Wait(1);
        Assert.Equal(["failure"], answers);

        // A curtain that is up for something else stays up while the loads fail.
        UIManager.Instance.ShowLoading();
        Assert.True(game.Wait(5).IsVisible("curtain"));

        game.FailAdverts(AdOutage.None).Wait(10);
        Assert.True(ReturnFromBattle().IsVisible("advert"));
    }

    /// <summary>
    /// The video ends with no reward report and is then closed: the primary leaves the caller
    /// without an answer, while the secondary gives one.
    /// </summary>
    [Theory]
    [InlineData(PRIMARY, 0)]
    [InlineData(SECONDARY, 1)]
    public void Only_the_secondary_pays_for_a_video_that_ended_without_a_reward_report(MediationType backEnd, int paid)
    {
        Launch(backEnd);
        AskForVideo().WaitFor("advert");
        Report(AdFormat.Rewarded, AdEvent.Ended);
        game.AbandonAdvert();

        Assert.Equal(paid, answers.Count);
    }

    [Fact]
    public void The_secondary_adds_revenue_up_across_runs_until_it_reaches_a_cent()
    {
        Launch(SECONDARY);
        // The impression without a revenue is not logged, so two events remain, and 0.008 waits in
        // the preferences for more.
        Earn(0.004, null, 0.004);
        Assert.Equal(2, Events("paid_ad_impression").Count);
        Assert.Equal(0.008, Preferences.GetFloat("TroasCache"), precision: 6);

        game.Restart();
        Earn(0.004);
        // The stored 0.008 and the new 0.004 make 0.012, which passes 0.01: the sum is sent as one
        // event and the store returns to zero.
        Assert.Equal(0.012, (double?)Assert.Single(Events("Daily_Ads_Revenue"))?["value"] ?? 0, precision: 6);
        Assert.Equal(0, Preferences.GetFloat("TroasCache"));
    }

    private static void Report(AdFormat format, AdEvent happened) => Adverts.Network.Reported.Raise(new AdReport(format, happened));

    private static void Earn(params double?[] revenues)
    {
        foreach (var revenue in revenues)
            Adverts.Network.Paid.Raise(new AdImpression("network", "unit", "format", revenue));
    }

    /// <summary>
    /// The log holds one JSON object per line; the file is read afresh at each call, so events from
    /// before a restart are included.
    /// </summary>
    private static List<JsonNode?> Events(string name) =>
    [
        .. File.ReadLines(DataFolder.PathOf(CloudAnalyticsManager.FileName))
            .Select(line => JsonNode.Parse(line))
            .Where(entry => (string?)entry?["name"] == name)
            .Select(entry => entry?["parameters"]),
    ];

    /// <summary>
    /// The back end has to be set before the launch for the game to start with it. Without a setup
    /// the player is level 5, the lowest at which interstitials appear.
    /// </summary>
    private TestGame Launch(MediationType backEnd, Action<PlayerBuilder>? setup = null)
    {
        game.Settings.Adverts.MediationType = backEnd;
        return game.LaunchAtHome(setup ?? (player => player.AtLevel(5)));
    }

    private TestGame AskForVideo()
    {
        Adverts.ShowRewardVideoAd(() => answers.Add("success"), () => answers.Add("failure"), WatchVideoRewardType.EGG);
        return game;
    }

    private TestGame ReturnFromBattle()
    {
        // Set on each call, because ShowInterstitialAd empties it and would show nothing without
        // it.
        Adverts.previousSceneName = "Battle";
        Adverts.ShowInterstitialAd(() => answers.Add("success"), () => answers.Add("failure"));
        return game.Wait(0.1f);
    }

    /// <summary>
    /// Speeds the game up so that one second of waiting spans the whole pacing period, then
    /// restores the normal scale, which AssertBackInTheGame expects.
    /// </summary>
    private void PassPacingPeriod()
    {
        Time.Scale = MediationManager.MaxLoadInter;
        game.Wait(1);
        Time.Scale = 1;
    }

    private void AssertBackInTheGame() => Assert.Equal((1, false, false), (Time.Scale, game.IsVisible("advert"), game.IsVisible("curtain")));
}
