using Hatchvale.Protocol.Records;
using static Hatchvale.Harness.Steps.ServerSteps;

namespace Hatchvale.Game.Tests.Core.Account;

/// <summary>One player's data folder copied to a second place, both copies signed in to the account and played in turns.</summary>
public sealed class CopiesOfOneFolderTests : IDisposable
{
    private const float PushWindow = 5.1f;
    private const int Refill = 10;

    private readonly RealServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_copy_that_took_the_other_copys_progress_lets_the_others_next_gain_through()
    {
        using var ann = new TestGame(server: server).LaunchAtHome(player => player.WithMonster(4).With(ITEM.GEM, 100));
        ann.OpenAccountWindow().CreateAccount(Email).Tap("continue");
        var (id, folder) = (ann.Player.userID, ann.Folder);
        ann.Restart().CloseWindows();
        using var copy = new SecondGame(ann).Do(game =>
        {
            foreach (var file in Directory.GetFiles(folder))
                File.Copy(file, Path.Combine(game.Folder, Path.GetFileName(file)), overwrite: true);

            // Signed out until its player gives the password once, so that each copy renews a sign-in of its own.
            Assert.False(game.Kill().Player.isLoggedin);
            game.CloseWindows().SignIn();
        });
        var gems = ann.Owned(ITEM.GEM);

        // Each turn: who plays, whether it is told of newer progress, and the gems that both it and the account have after it.
        (bool IsCopy, bool IsTold, int Gems)[] turns =
        [
            (false, false, gems - Refill),
            (true, true, gems - Refill),
            (false, false, gems - (2 * Refill)),
            (true, true, gems - (2 * Refill)),
            (true, false, gems - (3 * Refill)),
            (false, true, gems - (3 * Refill)),
            (false, false, gems - (4 * Refill)),
        ];
        foreach (var (turn, (isCopy, isTold, expected)) in turns.Index())
        {
            var (isTellingNow, owned) = isCopy
                ? copy.Get(game => Play(game))
                : Play(ann);
            Assert.True((isTold, expected, expected) == (isTellingNow, owned, GemsInCloud(id)), $"turn {turn}: {(isTellingNow, owned, GemsInCloud(id))}");
        }
    }

    /// <summary>Buys an energy refill, waits for the push and what follows from it, and closes the news of newer progress.</summary>
    private static (bool IsTold, int Gems) Play(TestGame game)
    {
        new PlayerBuilder().WithEnergy(0);
        game.Tap("energy").Tap("full-refill").Tap("continue").AwaitAnswers().Wait(PushWindow).AwaitAnswers();
        var isTold = game.ShowsKey("cloud_newer");
        if (isTold)
            game.Tap("NotifyPopup/yes").WaitForScene(Const.SCENE_HOME);
        return (isTold, game.Owned(ITEM.GEM));
    }

    private int? GemsInCloud(string id) => PlayerData.FromJson(server.ReadJson(RecordPaths.UserProfile + id))?.GetItemQuantity(ITEM.GEM);
}
