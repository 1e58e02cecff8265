using Hatchvale.Game.Economy.Conversion;
using Hatchvale.Game.Monsters.LevelUp;

namespace Hatchvale.Game.Tests.Shell.Dialogs;

public class WarningPriceTests
{
    public static TheoryData<string, Action<TestGame>, ITEM, int> Prices => new()
    {
        { "a spending question", game => game.OpenMonster("tab_level_up").Tap("train-hp").Tap("training_reset"), ITEM.GEM, TrainingPoints.ResetGems },
        { "a shortfall", game => game.OpenConversionMachine().Tap("convert"), ITEM.VIP_GEM, PopupConvertCrystal.VipCrystalCost },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void A_warning_about_a_price_shows_the_currency_icon_with_its_number(string what, Action<TestGame> open, ITEM currency, int price)
    {
        using var game = TestGame.AtHome(player => player.WithMonster(1, level: 20));
        open(game);
        game.WaitUntil(game.IsOpen<NotifyPopup>, what);

        Assert.True(game.IsVisible("NotifyPopup/price"), $"{what} should show its price");
        var tag = game.Find<PriceTag>("NotifyPopup/price");
        Assert.Equal(Icons.Of(currency), tag.Descendants().OfType<Image>().Single().Picture);
        Assert.Equal((price.ToString(), Palette.Bad), (tag.Amount.Text, tag.Amount.Style.Fill));
    }

    [Fact]
    public void A_plain_message_shows_no_price()
    {
        using var game = TestGame.AtHome();
        NotifyPopup.Tell("login_advice");
        Assert.False(game.Wait(1).IsVisible("NotifyPopup/price"));
    }
}
