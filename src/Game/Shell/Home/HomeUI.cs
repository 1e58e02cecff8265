/*
 * Starts a visit to the home screen and keeps its badges and the remove-ads button in step with
 * the player's data. HomeManager calls Init once the scene starts; it subscribes, sets the first
 * state of everything, and then offers popups. After that, each closing popup leads through
 * HandlePopupClose to a new check of the badges, since popups are where eggs, quests and rewards
 * get used or claimed.
 */
using Hatchvale.Game.Arena.Boards;
using Hatchvale.Game.Arena.Lobby;
using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Economy.Vip;
using Hatchvale.Game.Monsters.Catalogue;
using Hatchvale.Game.Monsters.Eggs;
using Hatchvale.Game.Monsters.Gallery;
using Hatchvale.Game.Progression.CheckIn;
using Hatchvale.Game.Progression.Quests;
using Hatchvale.Game.Services.Adverts;
using Hatchvale.Game.Services.Analytics;
using Hatchvale.Game.Services.Reminders;
using Hatchvale.Game.Shell.Help;
using Hatchvale.Game.Shell.Rewards;
using Hatchvale.Game.Shell.Settings;

namespace Hatchvale.Game.Shell.Home;

/// <summary>The home screen. This file greets the player, keeps the badges and opens windows; the buildings' ways out have their own.</summary>
public sealed partial class HomeUI : SingletonComponent<HomeUI>
{
    /// <summary>
    /// Divides VIPManager's ShowOfferCount; no count of visits is kept here.
    /// </summary>
    private const int VisitsPerConsent = 5;

    /// <summary>
    /// Looked up at each use and not stored, so that a record replaced by a sign-in is picked up.
    /// </summary>
    private static PlayerData Player => PlayerData.Instance;

    /// <summary>Leaves only the town, as the tutorial wants it.</summary>
    public void HideControls() => Controls.Active = false;

    /// <summary>Runs once for each visit.</summary>
    public void Init()
    {
        PopupManagerNol.Instance.EvtPopupClose.Subscribe(this, HandlePopupClose);
        EventManager.StartListening(this, EventNames.UpdateSpecialPack, CheckRemoveAds);
        PlayerData.Replaced.Subscribe(this, CheckRemoveAds);

        // The plates have their final size before the tutorial, in this same frame, places its words around them.
        Array.ForEach([tower, arena, fusion], building => building.ShowLock());
        // Later checks follow from events, so the first state has to be set here.
        CheckBadges();
        CheckRemoveAds();

        CheckTrackingConsent();
        AnalysticManager.LogOpenFromNotification(PushNotificationManager.Instance.Service.LaunchData);
        // The arena's own tap makes the same test, so the gift is offered at each visit and each
        // tap until it is taken.
        if (IsArenaGiftDue)
            PopupWelcomeArena.Instance.Show();

        UIManager.Instance.TryShowAnyPopout();
    }

    private static string SeasonName() => SeasonRankManager.Instance.GetCurrentSeasonDataConfig().name;

    private static void CheckTrackingConsent()
    {
        var loginState = CloudServiceManager.Instance.GetDatabaseManager().configData.loginState;
        // Asks from level 3 on, when the count is a multiple of five: at 0, 5 and 10, but not at
        // 7.
        if (Player.GetLevel() > 2 && VIPManager.Instance.ShowOfferCount % VisitsPerConsent == 0 && loginState == 1)
            AttPermissionRequest.Instance.StartRequestManual();
    }

    private static void Shop() => ShopPopup.Instance.Show(SHOP_TAB.CRYSTAL);

    private static void Help() => HelpPopup.Instance.Show();

    private static void Dex() => ZentadexPopup.Instance.Show();

    private static void Setting() => PopupSettings.Instance.Show();

    private static void Quest() => QuestPopup.Instance.Show();

    private static void OpenDailyReward() => DailyRewardPopup.Instance.Show();

    private static void OpenTReasure() => PopupOpenTreasure.Instance.Show();

    private static void Gallery() => PopupGallery.Instance.Show();

    private static void Ranking() => PanelHomeRanking.Instance.Show();

    private static void Achie() => PopupAchievement.Instance.Show();

    private void HandlePopupClose(BasePopup popup)
    {
        CheckBadges();
        // The egg popup opens with the camera still closed in and the controls faded out, so its
        // closing must bring both back.
        if (popup is StashEggPopup)
            LeaveEggHouse();
    }

    private void CheckBadges()
    {
        var hasEggs = Player.GetItemsByType(ITEM.EGG).Exists(egg => egg.q > 0);
        // Compared before the badge is overwritten below: the animation starts anew only when the
        // answer changes, not at every closed popup.
        if (hasEggs != eggHouse.Badge.Active)
            eggHouse.Model.Play(hasEggs ? Building.Bounce : Building.Idle, loop: true);
        eggHouse.Badge.Active = hasEggs;
        shopNoti.Active = ShopPopup.IsAdsEggReady();
        questNoti.Active = QuestManager.Instance.HasUnclaimQuest();
        // Stays lit until both rewards are nonzero and the player is logged in.
        settingNoti.Active = Player.rewardJoinGroup == 0 || Player.rewardFollowFanpage == 0 || !Player.isLoggedin;
        rewardNoti.Active = DailyRewardManager.HasDayToClaim;
        treasureNoti.Active = Player.GetAllTreasure().Count > 0;
    }

    private void CheckRemoveAds() => removeAds.Active = !Player.IsRemoveAds();
}
