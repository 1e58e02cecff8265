using Hatchvale.Game.Economy.Conversion;
using Hatchvale.Game.Economy.GiftCodes;
using Hatchvale.Game.Economy.Redemption;
using Hatchvale.Game.Economy.TopUp;
using Hatchvale.Game.Economy.Vip;

namespace Hatchvale.Workbench.Screens;

/// <summary>The VIP window, the top-up events, and the ways to trade crystals, vouchers and codes.</summary>
internal sealed class VipShots : IShotList
{
    private static readonly string[] MonthlyTabs = ["buy", "spend"];
    private static readonly string[] RedemptionTabs = ["cells", "crystals", "bundles", "eggs", "skins"];

    public IEnumerable<Shot> Shots =>
    [
        new(nameof(PopupVIP), game => game.Tap("home_vip")),
        OfMember($"{nameof(PopupVIP)}-member", game => game.Tap("home_vip")),
        OfMember($"{nameof(PopupVIP)}-rewards", game => game.Tap("home_vip").Tap("vip_rewards").Claim("level-1")),
        OfMember($"{nameof(PopupVIP)}-benefits", game => game.Tap("home_vip").Tap("vip_benefits")),
        new(nameof(PopupFirstTimePurchase), game => game.Tap("home_first_purchase")),
        OfMember($"{nameof(PopupFirstTimePurchase)}-bought", game => game.Tap("home_first_purchase").Claim("milestone-200")),
        OfMember(nameof(PopupCompanion), game => game.Tap("home_milestones")),
        .. MonthlyTabs.Select(tab => OfMember($"{nameof(PopupCompanion)}-{tab}", game => game.Tap("home_milestones").Tap($"companion_{tab}"))),
        new(nameof(PopupRedeem), game => game.Tap("home_redeem")),
        .. RedemptionTabs.Select(tab =>
            new Shot($"{nameof(PopupRedeem)}-{tab}", game => game.Tap("home_redeem").Tap($"redeem_{tab}").Tap("choice-2"))),
        new(nameof(PopupConvertCrystal), game => game.OpenConversionMachine()),
        new(nameof(PopupGiftCode), game => game.Tap("home_settings").Tap("settings_gift_code")),
    ];

    private static Shot OfMember(string name, Action<TestGame> reach) => new(name, reach)
    {
        Start = () => TestGame.AtHome(player => player
            .MidGame().AsVip(3).HavingBought(500, 200, 200, 2000).Change(record => record.vd.ConsumeVipCrystal(1200))),
    };
}
