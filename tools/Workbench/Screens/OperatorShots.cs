/*
 * Lists the pictures of the reward editor and the player dashboard, the latter before sign-in and
 * in use.
 */
using Hatchvale.Game.Operator;

namespace Hatchvale.Workbench.Screens;

/// <summary>The two operator tools.</summary>
internal sealed class OperatorShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(MonthlyRewardEdit), game => game.OpenTool("rewards")),
        new($"{nameof(UserDataDashBoard)}-sign-in", game => game.OpenTool("players")),
        new(nameof(UserDataDashBoard), game => OpenDashboard(game).Operate("Look up")),
        new($"{nameof(UserDataDashBoard)}-ranking", game => OpenDashboard(game).Operate("Power ranking")),
    ];

    private static TestGame OpenDashboard(TestGame game)
    {
        // The id is read after signing in and waiting, then serves both the ranking entry and the
        // look-up.
        var id = game.SignIn().Wait(6).Player.userID;
        // Written before the tool opens, so the ranking has a row.
        game.Server.Write($"/Rank_CP/{id}", game.Player.GetPublicProfile(), score: 1);
        return game.OpenTool("players").Operate("Sign in").Type("user-id", id);
    }
}
