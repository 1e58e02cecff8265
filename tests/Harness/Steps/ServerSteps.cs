using System.Diagnostics;
using Hatchvale.Game.Core.Account;
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Platform.Cloud;

namespace Hatchvale.Harness.Steps;

/// <summary>Signing in, and waiting for the server.</summary>
public static class ServerSteps
{
    public const string Email = "player@example.com";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Signs in as the account window would, without showing it. The account is made if it is new; its id is the record's.</summary>
    public static T SignIn<T>(this T sandbox, string email = Email) where T : Sandbox
    {
        var database = CloudServiceManager.Instance.GetDatabaseManager();
        if (sandbox.Await<CloudStatus>(done => database.CreateAccount(email, TestServer.Password, done)) != CloudStatus.Ok)
            sandbox.Await<CloudStatus>(done => database.LoginEmailPassword(email, TestServer.Password, done));
        var user = database.User ?? throw new GameFaultException($"{email} could not sign in.");

        // The welcome gift counts as given, so that a test's gems stay as it set them.
        PlayerData.Instance.rewardLogin = 1;
        var result = sandbox.Await<SignInResult>(done => new SignIn(database, user, done).Start());
        return PlayerData.Instance.isLoggedin ? sandbox.AwaitAnswers() : throw new GameFaultException($"The sign-in ended with {result}.");
    }

    /// <summary>Runs frames until every request made so far, and every one that follows from it, has been answered.</summary>
    public static T AwaitAnswers<T>(this T sandbox) where T : Sandbox
    {
        sandbox.Step();
        sandbox.AwaitNetwork(() => !MainThread.IsWaiting);
        return sandbox;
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
            if (sandbox.Server is not MemoryServer)
                Thread.Sleep(TimeSpan.FromSeconds(Sandbox.FrameSeconds));
        }
    }
}
