/*
 * Raises a warning by three routes and compares its price tag with the expected price: the icon,
 * the number and the colour. A plain message then has to leave the tag hidden.
 */
using Hatchvale.Game.Economy.Conversion;
using Hatchvale.Game.Monsters.LevelUp;

namespace Hatchvale.Game.Tests.Shell.Dialogs;

public class WarningPriceTests
{
    private const int Stones = 3;

    /// <summary>
    /// A row holds a label for failure messages, the steps that raise the warning and the price to
    /// expect. The steps are delegates because they need a running game, which the test creates
    /// before it calls them.
    /// </summary>
    public static TheoryData<string, Action<TestGame>, Item> Prices => new()
    {
        { "a spending question", game => game.OpenMonster("tab_level_up").Tap("train-hp").Tap("training_reset"), new Item(ITEM.GEM, TrainingPoints.ResetGems) },
        { "a shortfall", game => game.OpenConversionMachine().Tap("convert"), new Item(ITEM.VIP_GEM, PopupConvertCrystal.VipCrystalCost) },
        { "a shortfall of a stone", _ => UIManager.Instance.TryPay(Item.Stone(ELEMENT.WATER, Stones)), Item.Stone(ELEMENT.WATER, Stones) },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void A_warning_about_a_price_shows_the_currency_icon_with_its_number(string what, Action<TestGame> open, Item price)
    {
        using var game = TestGame.AtHome(player => player.WithMonster(1, level: 20));
        open(game);
        game.WaitUntil(game.IsOpen<NotifyPopup>, what).Wait(1);

        Assert.True(game.IsVisible("NotifyPopup/price"), $"{what} should show its price");
        var tag = game.Find<PriceTag>("NotifyPopup/price");
        // Single also fails if the tag holds more than one image.
        Assert.Equal(Icons.Of(price), tag.Descendants().OfType<Image>().Single().Picture);
        // The number is the bare quantity, such as 3 for the stones, and has the bad colour even
        // where the warning is a question.
        Assert.Equal((price.q.ToString(), Palette.Bad), (tag.Amount.Text, tag.Amount.Style.Fill));
    }

    [Fact]
    public void A_plain_message_shows_no_price()
    {
        using var game = TestGame.AtHome();
        NotifyPopup.Tell("login_advice");
        Assert.False(game.Wait(1).IsVisible("NotifyPopup/price"));
    }
}
