/*
 * Runs the actions of the settings window and keeps its account and reward marks current. Refresh
 * derives them from the cloud user and the reward fields of PlayerData; it runs before the window
 * opens, when a popup closes and after a community reward is granted. JoinCommunity and
 * FollowFanpage share Visit, which opens a page and pays its gems once.
 */
using Hatchvale.Game.Core.Account;
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Languages;
using Hatchvale.Game.Economy.GiftCodes;
using Hatchvale.Game.Economy.Store;

namespace Hatchvale.Game.Shell.Settings;

/// <summary>The player's switches, language, account and community links.</summary>
public sealed partial class PopupSettings : SingletonPopup<PopupSettings>
{
    public const int CommunityGems = 5;

    private static PlayerData Player => PlayerData.Instance;

    private static CommunityLinks Links => GameSettings.Current.Community;

    public void Show()
    {
        // Another popup may have changed the account or the rewards, so its closing brings the
        // marks up to date.
        PopupManagerNol.Instance.EvtPopupClose.Subscribe(this, _ => Refresh());
        Refresh();
        Open();
    }

    private static void OnLanguageChange(int index) => DataManager.LoadGameText((LANGUAGE_ID)index);

    private static void OpenGiftCode() => PopupGiftCode.Instance.Show();

    private static void RestorePurchase() => Purchaser.Instance.RestorePurchases();

    private void OpenLoginPopup()
    {
        PopupLogin.Instance.Show();
        Hide();
    }

    private void JoinCommunity() => Visit(Links.Group, ref Player.rewardJoinGroup);

    private void FollowFanpage() => Visit(Links.Page, ref Player.rewardFollowFanpage);

    /// <summary>
    /// The ref points at the player's own field, so the assignment below marks the reward as taken
    /// in PlayerData itself.
    /// </summary>
    private void Visit(string address, ref int rewardTaken)
    {
        WebPage.Open(address);
        // The page opens on every tap, but only a field still at 0 goes on to pay.
        if (rewardTaken != 0)
            return;
        // Set before the save, so that the mark and the gems are written together.
        rewardTaken = 1;
        Item[] reward = [new(ITEM.GEM, CommunityGems)];
        Player.AddItems(reward);
        Player.Save(checkCooldown: true, pushCloud: true);
        Refresh();
        UIManager.Instance.ShowReward(reward);
    }

    private void Refresh()
    {
        var user = CloudServiceManager.Instance.GetDatabaseManager().User;
        // The email is escaped so that its characters are not read as markup in the label.
        signintext.Localize(() => user is null ? Localization.Get("signin") : $"{Localization.Get("signin_as")}\n{Markup.Escape(user.Email)}");
        loginNoti.Active = loginMessage.Active = user is null;
        loginReward.Active = Player.rewardLogin == 0;
        groupReward.Active = Player.rewardJoinGroup == 0;
        pageReward.Active = Player.rewardFollowFanpage == 0;
    }
}
