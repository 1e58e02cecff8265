/*
 * Builds what the season panel looks like, while the other half of the class decides when each
 * piece is shown. The constructor stacks the standing above the pass, and lays two notices over
 * the pass: one for the break between seasons, one shared by the gifts and the golden pass. The
 * methods below fill those notices and wire their buttons to the claiming methods. Since gifts and
 * golden pass share one card, whichever is shown last replaces the one before.
 */
using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Arena.Pass;

public sealed partial class SeasonProgressManager
{
    private const float PrizeSize = 200;
    private const int OldRewardColumns = 4;

    private readonly PassProgress progress = new();
    private readonly PassTracks tracks = new();
    private readonly PassNotice seasonBreak = new(), notice = new();
    private readonly Node requireVip = Labels.Tag("pass_requires_vip", ArenaPassRewards.VIP_REQUIRE).Colored(Palette.MutedText);
    private readonly Node goldenOffer;
    private readonly ChunkyButton claimFree, claimVip;

    public SeasonProgressManager()
    {
        // Made here and not in field initialisers, which cannot refer to instance methods such as
        // ClaimFree. The buttons and the offer are kept in fields because SetArenaPassInfo
        // switches them on and off.
        claimFree = Buttons.Confirm("pass_claim_free", ClaimFree).Small();
        claimVip = Buttons.Confirm("pass_claim_vip", ClaimVIP).Small();
        goldenOffer = new Row(Space.Small)
        {
            new BalanceCounter(Ticket, GoBuyTicket).Wide(184),
            Buttons.With(Palette.Royal, Labels.Heading("pass_golden"), OpenActiveGoldenPass).Small().Named("golden-pass")
                .Anchored(Anchor.MiddleBand).Grow(),
        }.Padded(new Insets(Left: Space.Tiny));
        var pass = new Column(Space.Tiny)
        {
            progress,
            goldenOffer,
            Panels.Well().Padded(0).Holding(tracks).Grow(),
            requireVip,
            Buttons.Spread(claimFree, claimVip),
        };
        // The notices share a node with the pass but not with the standing, so the tier and the
        // season prizes stay in reach while a notice is up.
        var covered = new Node { pass, seasonBreak, notice };
        Add(Panels.Main().Padded(Space.Medium, Space.Small).Holding(new Column(Space.Tiny) { Standing(), covered.Grow() }));
    }

    /// <summary>Shown while a quest's points wait to be claimed. It belongs on the button that opens the quests.</summary>
    public Badge notiQuestClaim { get; } = new();

    private static Node Standing()
    {
        // Tiers count from 1 while icons and names count from 0: tier 1 uses icon 0 and the text
        // "tier_0". Tier, colour and points are read once, when the panel is built, and
        // SetArenaPassInfo does not touch them.
        var tier = Season.GetCurrentRankTier();
        return new Row(Space.Tiny)
        {
            new Node { Celebration.Glow(Season.GetTierColor().WithAlpha(0.6f), size: 200), Icons.Tier(tier - 1).ToImage(128) },
            new Column
            {
                Labels.Heading().Localize(() => Season.GetCurrentSeasonDataConfig().name).Left(),
                Labels.Amount("season_standing", Localization.Get($"tier_{tier - 1}"), PanelPowerup.Format(Season.GetTotalRankPoint()))
                    .Left().Colored(Season.GetTierColor()).Named("standing"),
                SeasonClock.ToEnd(Labels.Tag().Colored(Palette.MutedText)),
            }.Grow(),
            new Tappable(() => PopupSeasonRewards.Instance.Show())
            {
                new Column(-Space.Tiny) { Icons.Menu("gift").ToImage(IconSize.Medium + Space.Small), Labels.Tag("season_prizes") },
            }.Wide(IconSize.Large).Anchored(Anchor.Center).Named("season_prizes"),
        };
    }

    /// <summary>
    /// During a break the current season's data already describes the one about to start, so the
    /// season that ended is named from the previous one.
    /// </summary>
    private void ShowBreak() => seasonBreak.Show(
        Labels.Heading("season_ended", Season.GetPreviousSeasonDataConfig().name),
        Icons.Menu("arena").ToImage(PrizeSize),
        Labels.Amount("season_starts_in", Season.GetCurrentSeasonDataConfig().name),
        SeasonClock.ToStart(Labels.Title()).Anchored(Anchor.Center),
        Labels.Note("arena_quests_break"));

    /// <summary>
    /// The card has no cancel button, so it stays until ClaimFirstGift hides it through Grant.
    /// </summary>
    private void OfferFirstGift() => notice.Show(
        Labels.Heading("pass_first_gift"),
        new UIItem(FirstGift, PrizeSize),
        Labels.Body("pass_first_gift_des"),
        Buttons.Confirm("claim", ClaimFirstGift).Named("first-gift"));

    private void OfferOldReward()
    {
        // The combined list is for display. ClaimOldReward hands out Player.oldReward itself.
        var cells = UIManager.CombineList(Player.oldReward).Select(item => new UIItem(item, IconSize.Large + Space.Tiny));
        var shelf = new Grid(OldRewardColumns, Space.Tiny) { CentersLastRow = true, Anchor = Anchor.MiddleBand }.Holding([.. cells]);
        notice.Show(
            Labels.Heading("pass_old_rewards"),
            new ScrollView { shelf }.Tall(280),
            Labels.Body("pass_old_rewards_des"),
            Buttons.Confirm("claim", ClaimOldReward).Named("old-rewards"));
    }

    /// <summary>
    /// Reached from the golden pass button and from ClaimVIP when the pass is not active yet.
    /// Nothing is paid until the player confirms, which runs ActiveGoldenPass.
    /// </summary>
    private void OpenActiveGoldenPass() => notice.Show(
        Labels.Heading("pass_golden"),
        new UIItem(Ticket, PrizeSize),
        new BalanceCounter(Ticket, GoBuyTicket),
        Labels.Body("pass_golden_des", ArenaPassRewards.VIP_REQUIRE),
        Buttons.Spread(Buttons.Neutral("cancel", notice.Hide).Small(), Buttons.Confirm("pass_activate", ActiveGoldenPass).Small()));

    private void ShowGoldenPassSuccess()
    {
        notice.Show(
            Labels.Heading("pass_golden_active"),
            Icons.Menu("vip").ToImage(PrizeSize),
            Labels.Body("pass_golden_active_des"),
            Buttons.Confirm("ok", notice.Hide));
        // Added after Show, because Show refills the card and would drop confetti put there
        // earlier.
        notice.Add(Celebration.Confetti());
    }
}
