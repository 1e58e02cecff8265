/*
 * Lists the pictures of start-up and of the popups that screens have in common. Many are raised by
 * calling UIManager or the panel directly with made-up items and numbers, so they need no path
 * through the game.
 */
using Hatchvale.Game.Core.Startup;
using Hatchvale.Game.Economy.Vip;
using Hatchvale.Game.Progression.Energy;
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Workbench.Screens;

/// <summary>Start-up, and the overlays that any screen can raise.</summary>
internal sealed class CommonShots : IShotList
{
    /// <summary>
    /// Loading starts from a TestGame that has not been launched and starts the app itself; a game
    /// already at home would be past this screen.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(Loading), game => GameApp.Start(game.Settings)) { Start = () => new TestGame(), Settle = 0.7f },
        new(nameof(EnergyPopup), game => game.Tap("energy")),
        new(nameof(NotifyPopup), _ => UIManager.Instance.ShowPopupShopping(ITEM.VIP_GEM, VIPData.MembershipPrice)),
        new($"{nameof(NotifyPopup)}-question", game => game.OpenMonster("tab_level_up").Tap("train-hp").Tap("training_reset")),
        new(nameof(RewardShowCase), _ => UIManager.Instance.ShowReward(
            [new Item(ITEM.GOLD, 12_500), Item.Egg(EGG_TYPE.RARE, 2), Item.Stone(ELEMENT.FIRE), Item.Skin((SKIN)202)], hasVIPBonus: true))
        {
            // The player is made a VIP to go with the hasVIPBonus flag passed above.
            Start = () => TestGame.AtHome(player => player.MidGame().AsVip(3)),
        },
        new($"{nameof(RewardShowCase)}-custom", _ => UIManager.Instance.ShowRewardCustom(
            [new Item(ITEM.SEALING_CHARM, 100)], Localization.Get("temple_gift_title"), Localization.Get("temple_gift_des"))),
        new(nameof(PanelItemDetail), _ => UIManager.Instance.ShowItemDeltail(new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_3))),
        new(nameof(PanelPowerup), _ => PanelPowerup.Show(oldCP: 24_310, newCP: 24_468)),
        new(nameof(PopupTransaction), _ => UIManager.Instance.LoadBattleScene()) { Settle = 0.6f },
    ];
}
