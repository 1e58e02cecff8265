/*
 * Covers the way from home into the arena: the sign-in it asks for, the welcome gift, and the team
 * of six that the player takes along. The gift tests compare what the player owns after entering.
 * The team test edits in the popup, listens through a second peer to what the lobby is told, and
 * then reads the stored team.
 */
using Hatchvale.Game.Arena.Lobby;

namespace Hatchvale.Game.Tests.Arena.Lobby;

public class ArenaEntryTests
{
    [Fact]
    public void The_welcome_gift_needs_an_account_and_is_given_once_without_the_vip_bonus()
    {
        using var game = TestGame.AtHome(player => player.AtLevel(10).AsVip(5).WithMonster(0));
        var cells = game.Owned(ITEM.CELL);

        Assert.True(game.Tap("arena").Tap("pvp_enter").ShowsKey("arena_login"));
        // The double tap tries to enter twice, which must not hand out the gift twice.
        game.Tap("no").SignIn().DoubleTap("pvp_enter").WaitForScene(Const.SCENE_PVP_HOME).Kill();

        // At VIP 5 the cells still rise by exactly 1000, which shows that no bonus was added.
        Assert.Equal((cells + 1000, 50, 5), (game.Owned(ITEM.CELL), game.Owned(ITEM.SEALING_CHARM), game.Player.GetItemQuantity(Item.Orb(2))));
        Assert.False(game.Wait(1).IsOpen<PopupWelcomeArena>());
    }

    [Fact]
    public void A_record_that_has_had_the_gift_enters_without_a_second_one()
    {
        using var game = TestGame.AtHome(player => player.AtLevel(10).WithMonster(0)).Tap("arena").SignIn();
        game.Player.arened = "rewarded";

        game.Tap("pvp_enter").WaitForScene(Const.SCENE_PVP_HOME);

        Assert.Equal(0, game.Owned(ITEM.SEALING_CHARM));
    }

    [Fact]
    public void The_team_begins_as_the_first_six_and_changes_only_when_confirmed()
    {
        using var game = TestGame.AtHome(player => player.Duellist("Ann", 1, 2, 3, 4, 5, 6, 14)).EnterArena();
        var bob = new ScriptedPeer(game, "bob");

        // A member is taken out but the popup is closed without confirming, so the team keeps its
        // six.
        game.Tap("pvp_team_edit").Tap("place-0").Tap("close");
        Assert.Equal([1, 2, 3, 4, 5, 6], Levels());

        // The first tap on slot-6 has no effect because the team is full. Tapping place-1 twice
        // removes level 2 and then level 3, as the rest move up. The next tap on slot-6 puts level
        // 14 behind 1, 4, 5 and 6.
        game.Tap("pvp_team_edit").Tap("slot-6").Tap("place-1").Tap("place-1");
        Assert.False(game.CanTap("slot-0"));
        game.Tap("slot-6").Tap("confirm");
        Assert.Equal(["5 1", $"4 {game.Player.pvpTeam.combatPower}"], bob.Heard.TakeLast(2).Select(heard => heard.Text));

        game.Kill();
        Assert.Equal([1, 4, 5, 6, 14, 0], Levels());

        // An empty place counts as 0, hence the last number after the edit.
        IEnumerable<int> Levels() => game.Player.pvpTeam.teamData.Select(monster => (int?)monster?.level ?? 0);
    }
}
