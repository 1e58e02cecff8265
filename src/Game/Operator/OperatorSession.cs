using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Operator;

/// <summary>One request to the server, which reports how it went.</summary>
public delegate void CloudStep(Action<CloudStatus> done);

/// <summary>A tool's own sign-in, apart from any player's on this device, with a line that tells how the last job went.</summary>
public sealed class OperatorSession : Panel
{
    public const string NoRecord = "UserData doesn't exist";

    private const string SignInEnded = "The operator's sign-in has ended: its password was changed, or the server no longer renews it.";

    private readonly ICloud cloud = Backend.Cloud.Separate();
    private readonly Label status = Labels.Body().Named("status");
    private bool isSignedIn;

    public OperatorSession() : base(Surfaces.Pill)
    {
        Database = new CloudDatabaseManager(cloud);
        this.Padded(Space.Large, Space.Tiny).Tall(ChunkyButton.SmallHeight).Holding(status.Saying("Not signed in."));
    }

    public CloudDatabaseManager Database { get; }

    public void SignIn(Action then)
    {
        var settings = GameSettings.Current;
        if (settings.OperatorEmail.Length == 0 || settings.OperatorPassword.Length == 0)
        {
            Complain("Login failed: set HATCHVALE_OPERATOREMAIL and HATCHVALE_OPERATORPASSWORD first.");
            return;
        }

        // A refused sign-in is a wrong password, not a sign-in that ended.
        isSignedIn = false;
        Perform(
            [done => Database.LoginEmailPassword(settings.OperatorEmail, settings.OperatorPassword, done)],
            () => Perform([ProveOperator], SignedIn, refusal: "Login failed: this account is not the operator's."),
            refusal: "Login failed: wrong e-mail or password.");

        void SignedIn()
        {
            isSignedIn = true;
            Log.Info($"USER ID = {Database.User?.Id}");
            Confirm("Signed in as the operator.");
            then();
        }
    }

    /// <summary>
    /// Runs requests in order behind the loading overlay. The first that fails ends the job with a message. When the server
    /// has ended the operator's sign-in meanwhile, the operator is offered to sign in again, and the job then runs again whole.
    /// </summary>
    public void Perform(CloudStep[] steps, Action then, string refusal = "The server refused that. Check the id.", string missing = NoRecord)
    {
        UIManager.Instance.ShowLoading();
        Continue(0);

        void Continue(int index) => steps[index](result =>
        {
            if (result == CloudStatus.Ok && index + 1 < steps.Length)
            {
                Continue(index + 1);
                return;
            }

            UIManager.Instance.HideLoading();
            if (result == CloudStatus.Ok)
                then();
            else if (result == CloudStatus.Refused && isSignedIn && cloud.User is null)
                OfferSignIn(() => Perform(steps, then, refusal, missing));
            else if (result == CloudStatus.Refused && cloud.LastRefusal.Length > 0)
                Complain($"The server refused that: {cloud.LastRefusal}");
            else
                Complain(Explain(result, refusal, missing));
        });
    }

    public void Confirm(string message, string? logged = null) => Tell(message, Palette.Good, logged);

    public void Complain(string message) => Tell(message, Palette.Bad);

    /// <summary>Replaces the last job's word with one that is neither a success nor a failure.</summary>
    public void Note(string message) => Tell(message, Palette.Text);

    private static string Explain(CloudStatus failure, string refusal, string missing) => failure switch
    {
        CloudStatus.Missing => missing,
        CloudStatus.Refused => refusal,
        CloudStatus.Outdated => "The player has saved since the look-up, so nothing was written. Look the player up again.",
        CloudStatus.Busy => "The server is busy and turned the request away. Try again in a few seconds.",
        CloudStatus.Unreachable => "The server refused the connection or could not be found: is it running at that address?",
        _ => "The server gave no usable answer.",
    };

    private void OfferSignIn(Action retry)
    {
        Complain(SignInEnded);
        NotifyPopup.Instance.Show("Signed out", $"{SignInEnded} Sign in again and finish the job?", "Sign in", () =>
        {
            NotifyPopup.Dismiss();
            SignIn(retry);
        }, "Cancel", NotifyPopup.Dismiss, CANCEL_COLOR.BLUE);
    }

    // Nobody else may read under this node, so even "there is nothing there" proves the right.
    private void ProveOperator(Action<CloudStatus> done) =>
        cloud.Read(RecordPaths.UserStatus + DataFolder.DeviceId, answer => done(answer.IsKnown ? CloudStatus.Ok : answer.Status));

    private void Tell(string message, Color color, string? logged = null)
    {
        Log.Info(logged ?? message);
        status.Saying(Markup.Escape(message)).Colored(color);
        this.Punch(0.03f);
    }
}
