/*
 * Takes the VIP window through joining, claiming level rewards and having the player's record
 * replaced underneath it. The tests start from Home with a set number of crystals, tap through the
 * window, and read both the screen and the wallet. Double taps on paying buttons, followed by a
 * kill, check that a payment or reward happens once and is saved.
 */
namespace Hatchvale.Game.Tests.Economy.Vip;

public class VipWindowTests
{
    /// <summary>
    /// Seconds after which a claim may be written at once, so that the kill right after it tests
    /// the saving of the claim itself.
    /// </summary>
    private const float PastSaveThrottle = 6;

    [Theory]
    [InlineData(999, "yes", false)]
    [InlineData(2500, "no", false)]
    [InlineData(2500, "yes", true)]
    public void The_membership_is_sold_once_to_whoever_can_pay_and_says_yes(int crystals, string answer, bool joins)
    {
        using var game = TestGame.AtHome(player => player.With(ITEM.VIP_GEM, crystals));
        game.Tap("home_vip").Tap("join");
        Assert.Equal(crystals >= 1000, game.ShowsKey("buy_vip_confirm", 1000));

        game.DoubleTap(answer).Wait(0.3f);
        Assert.Equal((joins, !joins), (game.ShowsKey("vip_active"), game.IsVisible("join")));

        var wallet = game.Kill().Player.vd;
        // The price of 1000 comes back as 1000 points; a second charge from the double tap would
        // leave 500 crystals instead of 1500.
        Assert.Equal(joins ? (true, crystals - 1000, 1000) : (false, crystals, 0), (wallet.iv, wallet.vc, wallet.vp));
    }

    [Fact]
    public void Level_rewards_wait_for_the_membership_and_are_paid_once_without_the_bonus()
    {
        using var game = TestGame.AtHome(player => player.With(ITEM.VIP_GEM, 1000).Change(record => record.vd.vp = 500));
        var gems = game.Owned(ITEM.GEM);
        Assert.False(game.Tap("home_vip").Tap("vip_rewards").Wait(1).CanTap("level-1/claim"));

        game.Tap("vip_membership").Tap("join").Tap("yes").Tap("vip_rewards").Wait(PastSaveThrottle);
        // Joining lifts the points from 500 to 1500, which is enough for level 3 but not for level
        // 4.
        Assert.Equal((true, true, false), (game.IsVisible("home_vip/badge"), game.IsVisible("vip_rewards/badge"), game.CanTap("level-4/claim")));

        game.DoubleTap("level-3/claim").Kill().CloseWindows();
        Assert.Equal((gems + 500, 6, 3), (game.Owned(ITEM.GEM), game.Player.vd.rv, game.Player.GetItemQuantity(Item.Egg(EGG_TYPE.DEMONIC))));
        Assert.Equal((false, true), (game.IsVisible("home_vip/badge"), game.IsVisible("home_redeem/badge")));
        Assert.Contains("Claimed", game.Tap("home_vip").Tap("vip_rewards").TextOf("level-3"));
        // Rewards can be taken in any order: claiming level 3 first leaves level 2 open.
        Assert.True(game.Wait(1).CanTap("level-2/claim"));
    }

    [Fact]
    public void Windows_left_under_the_shop_do_not_go_on_showing_a_replaced_record()
    {
        using var game = TestGame.AtHome();
        game.Tap("home_first_purchase").Tap("top_up");
        SignInAsMember();
        Assert.False(game.Tap("ShopPopup/close").Wait(1).IsVisible("top_up"));

        // Takes the membership away again so that the window offers to join. The player has no
        // crystals, so yes leads to the shop, which then covers the VIP window.
        game.Player.vd.iv = false;
        game.Tap("home_vip").Tap("join").Tap("yes").WaitFor("gem_pack_1");
        SignInAsMember();
        Assert.True(game.Tap("ShopPopup/close").Wait(1).ShowsKey("vip_active"));

        void SignInAsMember()
        {
            // A copy made through JSON is a different object, as after a real sign-in. Changing
            // the current record in place would not reveal a window that holds on to the old one.
            var member = PlayerData.FromJson(game.Player.ToJson())!;
            member.vd.iv = true;
            PlayerData.Instance = member;
        }
    }
}
