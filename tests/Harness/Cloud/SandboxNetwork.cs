using System.Diagnostics;
using Hatchvale.Game.Core.Account;
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Platform.Cloud;

namespace Hatchvale.Harness;

/// <summary>Waiting for the server, which keeps real time while a sandbox's frames take none.</summary>
public static class SandboxNetwork
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Signs in as the account window would, without showing it, and returns the account's id. The account is made if it is new.</summary>
    public static string SignIn(this Sandbox sandbox, string email = "player@example.com")
    {
        var database = CloudServiceManager.Instance.GetDatabaseManager();
        if (sandbox.Await<CloudStatus>(done => database.CreateAccount(email, TestServer.Password, done)) != CloudStatus.Ok)
            sandbox.Await<CloudStatus>(done => database.LoginEmailPassword(email, TestServer.Password, done));
        var user = database.User ?? throw new GameFaultException($"{email} could not sign in.");

        // The welcome gift counts as given, so that a test's gems stay as it set them.
        PlayerData.Instance.rewardLogin = 1;
        var result = sandbox.Await<SignInResult>(done => new SignIn(database, user, done).Start());
        sandbox.AwaitAnswers();
        return PlayerData.Instance.isLoggedin ? user.Id : throw new GameFaultException($"The sign-in ended with {result}.");
    }

    /// <summary>Runs frames until every request made so far, and every one that follows from it, has been answered.</summary>
    public static void AwaitAnswers(this Sandbox sandbox)
    {
        sandbox.Step();
        sandbox.AwaitNetwork(() => !MainThread.IsWaiting);
    }

    /// <summary>Makes a request and runs frames until it is answered.</summary>
    public static T Await<T>(this Sandbox sandbox, Action<Action<T>> request)
    {
        var answers = new List<T>();
        request(answers.Add);
        sandbox.AwaitNetwork(() => answers.Count > 0);
        return answers.Single();
    }

    /// <summary>Runs frames until the condition holds. Against the real server they run no faster than a window's would.</summary>
    public static void AwaitNetwork(this Sandbox sandbox, Func<bool> condition)
    {
        for (var start = Stopwatch.GetTimestamp(); !condition(); sandbox.Step())
        {
            if (Stopwatch.GetElapsedTime(start) > Patience)
                throw new GameFaultException("The server's answer never came.");
            if (sandbox.Server is RealServer)
                Thread.Sleep(TimeSpan.FromSeconds(Sandbox.FrameSeconds));
        }
    }
}
