/*
 * Ends a two-round match through PvPManager against a scripted opponent and checks the result
 * popup for a win and for a loss. The quest toast may show up only after the title has had its
 * moment, and only for a winner.
 */
using Hatchvale.Engine.Animation;
using Hatchvale.Game.Arena.Match;

namespace Hatchvale.Game.Tests.Arena.Match;

public class ResultTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_title_is_seen_before_a_quest_toast_and_the_winner_has_the_winners_figure(bool wins)
    {
        using var game = TestGame.AtHome(player => player.Duellist("Ann", 20, 20, 20)).EnterArena();
        var opponent = new ScriptedPeer(game, "mallory").StartMatch(ScriptedPeer.Card("Mallory", 2, 5, 8));
        foreach (var round in Enumerable.Range(0, 2))
        {
            opponent.StartRound(round);
            PvPManager.Instance.BattleEnd(wins);
        }

        game.WaitUntil(() => game.IsOpen<PVPResultPopup>(), "the result").Wait(1);
        Assert.False(game.IsVisible("quest-toast"));
        Assert.Equal(wins, game.Wait(2.5f).IsVisible("quest-toast"));

        Assert.Equal("Ann", game.TextOf(wins ? "winner" : "loser"));
        // The figure goes with the side and not with the player: the winner's place holds
        // trainer-a even when Ann stands in the loser's.
        Assert.Equal(("characters/trainer-a", "characters/trainer-b"), (Figure("winner"), Figure("loser")));

        string Figure(string side) => game.Find<Node>(side).Descendants().OfType<Skeleton>().Single().Rig.Name;
    }
}
