using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Game.Progression.Energy;
using Hatchvale.Game.Progression.Quests;

namespace Hatchvale.Game.Core.Account;

/// <summary>What signing in and out does to the live player record.</summary>
public static class AccountRecord
{
    private const int WelcomeGems = 20;

    public static Item WelcomeGift => new(ITEM.GEM, WelcomeGems);

    /// <summary>Signing in ends the tutorial, which is where others get their first monster. Ids count up from 1 and are never reused.</summary>
    public static bool IsStarterDue => PlayerData.Instance is { isLoggedin: true, monC: <= 1 } record && !record.OwnedMonsters.Any();

    /// <summary>
    /// The account's record replaces the local one. An account without a record takes over the local progress,
    /// unless that already belongs to an account. Returns whether the welcome gift was given.
    /// </summary>
    /// <param name="isNewWrite">
    /// Whether the result goes back to the account. A record just read from it, with nothing given on top, does not: written back,
    /// it would put every other copy that holds it out of date, although nobody played.
    /// </param>
    public static bool Adopt(PlayerData? pulled, CloudUser user, string accountStatus, bool isNewWrite = true)
    {
        if (pulled is not null || PlayerData.Instance.userID.Length > 0)
            Replace(pulled ?? PlayerData.CreateNew());
        if (pulled is not null)
            EnergyManager.Instance.Init();

        var record = PlayerData.Instance;
        record.SetUserID(user.Id);
        (record.e, record.accsst, record.isLoggedin) = (user.Email, accountStatus, true);
        record.ClearTutorial();
        var earnsGift = record.rewardLogin == 0;
        if (earnsGift)
        {
            record.rewardLogin = 1;
            record.AddItem(WelcomeGift);
        }

        SeasonRankManager.Instance.InitSeasonData();
        record.newDr.UpdateRewardData();
        ProfileManager.Instance.ReCalculateCP();
        record.Save(checkCooldown: false, pushCloud: isNewWrite || earnsGift);
        EventManager.TriggerEvent(EventNames.LoginSuccess);
        return earnsGift;
    }

    /// <summary>Leaves the device with a record that belongs to nobody and has the tutorial behind it.</summary>
    public static void Discard()
    {
        var record = PlayerData.CreateNew();
        record.tutPhase = PlayerData.TutorialFinished;
        Replace(record);
        ProfileManager.Instance.ReCalculateCP();
        record.Save(checkCooldown: false, pushCloud: false);
    }

    private static void Replace(PlayerData record)
    {
        PlayerData.Instance = record;
        QuestManager.Instance.Init();
    }
}
