using Hatchvale.Game.Arena.Lobby;
using Hatchvale.Game.Arena.Match;
using Hatchvale.Game.Battle;

namespace Hatchvale.Game.Tests.Arena.Match;

/// <summary>Two whole games in the arena home. Fighting in team order, Ann wins the first and third rounds and Bob the second.</summary>
internal sealed class TwoPlayers : IDisposable
{
    private const int Strong = 30, Weak = 8;
    private const float LookSeconds = 0.2f;
    private const int MostLooks = 3000;

    public TwoPlayers(TestServer? server = null)
    {
        Ann = new TestGame(server: server).LaunchAtHome(player => player.Duellist("Ann", Strong, Weak, Strong).WithRankPoints(500));
        Bob = new SecondGame(Ann).Do(game => game.LaunchAtHome(player => player.Duellist("Bob", Weak, Strong, Weak, Weak).WithRankPoints(300)));
        Bob.Do(game => game.SignIn("bob@example.com"));
        Ann.EnterArena();
        Bob.Do(game => game.EnterArena("bob@example.com"));
        BobId = Bob.Get(game => game.Player.userID);
        Ann.AwaitNetwork(() => Ann.IsVisible($"online-{BobId}"));
    }

    public TestGame Ann { get; }

    public SecondGame Bob { get; }

    public string BobId { get; }

    /// <summary>Wins, losses and rank points.</summary>
    public static (int, int, int) Standing(TestGame game) => (game.Player.wpvp, game.Player.lpvp, game.Player.seasonData.rankPoint);

    public static bool IsFreeToPlay(TestGame game) =>
        game.CanTap("pvp_find_match") && !PvPManager.Instance.IsUnderWay
        && ChatManager.Instance.userInfo.st == ONLINE_STATE.ONLINE && Time.Scale == 1;

    /// <summary>Ann searches first, and so is the master.</summary>
    public TwoPlayers Search()
    {
        Ann.FindMatch();
        Bob.Do(game => game.FindMatch());
        return this;
    }

    public TwoPlayers Invite()
    {
        Ann.Tap($"online-{BobId}").Tap("pvp_duel");
        Bob.Do(game => game.AwaitNetwork(() => game.IsVisible("pvp_accept")));
        return this;
    }

    /// <summary>Both answer whatever the match asks, until something holds.</summary>
    public TwoPlayers PlayUntil(Func<bool> condition)
    {
        for (var looks = 0; !condition(); looks++)
        {
            Assert.True(looks < MostLooks, $"The match hangs. Ann: {Describe(Ann)}. Bob: {Bob.Get(Describe)}.");
            Ann.AnswerMatch();
            Bob.Do(game => game.AnswerMatch());
            Ann.Wait(LookSeconds);

            // The games' clocks must not run out the players' time while a real message is under way.
            if (Ann.Server is RealServer)
                Thread.Sleep(5);
        }

        return this;
    }

    public TwoPlayers PlayOut() => PlayUntil(() => Ann.IsOpen<PVPResultPopup>() && Bob.Get(game => game.IsOpen<PVPResultPopup>()));

    public void CloseResults()
    {
        Ann.Tap("PVPResultPopup/ok").WaitUntil(() => IsFreeToPlay(Ann), "Ann's return");
        Bob.Do(game => game.Tap("PVPResultPopup/ok").WaitUntil(() => IsFreeToPlay(game), "Bob's return"));
    }

    public void Dispose()
    {
        Bob.Dispose();
        Ann.Dispose();
    }

    private static string Describe(TestGame game) =>
        $"{(SingleBattleManager.Exists ? SingleBattleManager.Instance.phase : "")} {string.Join(" | ", game.Texts)}";
}
