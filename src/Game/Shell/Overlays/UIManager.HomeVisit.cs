using Hatchvale.Game.Core.Account;
using Hatchvale.Game.Economy.Store;
using Hatchvale.Game.Economy.TopUp;
using Hatchvale.Game.Economy.Vip;
using Hatchvale.Game.Monsters.Starters;
using Hatchvale.Game.Progression.Results;

namespace Hatchvale.Game.Shell.Overlays;

// The windows that open by themselves when the player comes home.
public sealed partial class UIManager
{
    private const int FirstOfferLevel = 3;
    private const int SignInPromptLevel = 5;
    private const int VisitsPerCycle = 12;

    private bool companionShowed;

    private static PlayerData Player => PlayerData.Instance;

    private static bool IsPastTutorial => Player.tutPhase >= PlayerData.TutorialFinished;

    /// <summary>Opens at most one reminder or offer, in an order that turns with the visits, and then any level-up that is due.</summary>
    public void TryShowAnyPopout()
    {
        // The game was closed on the pick that follows a sign-in.
        if (AccountRecord.IsStarterDue)
        {
            SelectStarterPopup.Instance.Show();
            return;
        }

        // A message that came with the player, such as a ban, is read first; the windows wait for the next visit.
        if (NotifyPopup.Current is not null)
            return;

        // The first chapter can bring the level for offers, and one would cover the rest of the tutorial.
        if (IsPastTutorial && Player.GetLevel() >= FirstOfferLevel)
        {
            var visit = VIPManager.Instance.ShowOfferCount++ % VisitsPerCycle;
            _ = Player.GetLevel() >= SignInPromptLevel && TryShowLoginPopup() || TryShowOffer(visit);
        }

        TryShowLevelup();
    }

    private bool TryShowOffer(int visit) => visit switch
    {
        0 => TryShowFirstPurchase() || TryShowCompanion() || TryShowStarterPack() || TryShowSpecialEvent(),
        3 => TryShowLoginPopup() || TryShowStarterPack() || TryShowSpecialEvent(),
        6 => TryShowStarterPack() || TryShowSpecialEvent(),
        9 => TryShowSpecialEvent(),
        _ => false,
    };

    private static bool TryShowLoginPopup() => ShowIf(!Player.isLoggedin, () => PopupLogin.Instance.Show());

    private static bool TryShowFirstPurchase()
    {
        var topUps = Player.vd.ipd;
        var hasNews = topUps.GetLevelOfFirstPurchase() < 0 || topUps.HasFirstPurchaseAndStillNotClaimed();
        return ShowIf(hasNews && !topUps.IsExpired(), () => PopupFirstTimePurchase.Instance.Show());
    }

    private bool TryShowCompanion() => ShowIf(!companionShowed, () =>
    {
        companionShowed = true;
        PopupCompanion.Instance.Show(UsageType.BONUS);
    });

    private static bool TryShowStarterPack() => ShowIf(Player.HasStarterPack(), () => StarterPackPopup.Instance.Show());

    private static bool TryShowSpecialEvent()
    {
        PopupSpecialOffer.Instance.Show();
        return true;
    }

    private static void TryShowLevelup()
    {
        var gained = Player._level - Player.curLevel;
        if (!IsPastTutorial || gained <= 0)
            return;
        PopupLevelUp.Instance.Show(Player.curLevel, gained);
        Player.curLevel = Player._level;
        Player.Save(checkCooldown: true, pushCloud: false);
    }

    private static bool ShowIf(bool isDue, Action show)
    {
        if (isDue)
            show();
        return isDue;
    }
}
