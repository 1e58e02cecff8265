/*
 * Lists the campaign team and sells two kinds of healing for each member. Show builds a row per
 * monster and hands it Watch and ReviveGem as callbacks. Each of these marks its offer as used for
 * that place and then calls Restore, which updates the row and the campaign screen, saves and
 * plays the sound.
 */
using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Services.Adverts;
using Hatchvale.Game.Services.Analytics;
using Hatchvale.Game.Shell.Hud;
using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Progression.Results;

/// <summary>Restores the campaign team. Each member can be healed once a run for an advert, and once to full health for gems.</summary>
public sealed class PopupRevive : SingletonPopup<PopupRevive>
{
    public const int ReviveAmount = 200;

    private const int GemsPerLevel = 10;

    private readonly Column rows = new(Space.Small);

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// Grows with the player's level: at level 12 a revive costs 120 gems.
    /// </summary>
    private static int GemCost => Player.GetLevel() * GemsPerLevel;

    public void Show(TeamMemberUI[] team)
    {
        rows.Clear();
        // The place is the index in the whole team, and empty slots are skipped without
        // renumbering. With slots 0 and 2 filled, the rows keep places 0 and 2, which index the
        // used marks and the campaign team.
        foreach (var (place, member) in team.Index())
        {
            if (member is { monster: { } monster, data: { } data })
                rows.Add(new ReviveRow(place, monster, data, GemCost, Watch, ReviveGem));
        }

        Open();
    }

    protected override Node Build() => new Window("revive", onClose: Hide)
    {
        new Column(Space.Medium)
        {
            new Row(Space.Medium)
            {
                Icons.Of(ITEM.REVIVE).ToImage(IconSize.Large),
                Labels.Body("revive_des").Left().Grow(),
                new BalanceCounter(new Item(ITEM.GEM, 0)),
            },
            rows,
        },
    }.Wide(1280);

    private static void Watch(ReviveRow row) => MediationManager.Instance.ShowRewardVideoAd(
        () =>
        {
            // Marked before Restore, whose row refresh reads the mark to disable the button and
            // whose save has to include it.
            Player._rs[row.Place] = 1;
            // Capped at the maximum: 350 of 500 plus 200 gives 500, not 550.
            Restore(row, Math.Clamp(row.Monster.hp + ReviveAmount, 0, row.Monster.maxHp));
        },
        failed: null,
        WatchVideoRewardType.REVIVE);

    private static void ReviveGem(ReviveRow row)
    {
        // A payment that does not go through leaves both the mark and the monster untouched.
        if (!UIManager.Instance.TryPay(new Item(ITEM.GEM, GemCost)))
            return;
        Player._rsg[row.Place] = 1;
        Restore(row, row.Monster.maxHp);
        AnalysticManager.LogRevivesGem();
    }

    private static void Restore(ReviveRow row, int hp)
    {
        row.ShowRestored(hp);
        CampaignUI.Instance.ReviveMonster(row.Place, hp);

        // Unthrottled: paying has just saved, and a dropped save would lose the revive but not its price.
        Player.Save(checkCooldown: false, pushCloud: true);
        AudioManager.Instance.Play(Sounds.Revive);
    }
}
