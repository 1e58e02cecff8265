/*
 * Drives the operator's player tool: a sign-in window gives way to a desk with a look-up field,
 * ranking buttons and one content panel that each result refills. Every request goes through
 * Session.Perform, which runs the steps in order and calls back only when all succeeded. Look-ups,
 * bans, reactivations, writes and undos share Work, which confirms the deed and then rebuilds the
 * player view from the same AccountFile. Bans, writes and undos first pass through the question in
 * Ask.
 */
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Operator;

/// <summary>Looks players up, edits their records, bans and reactivates them, and browses the rankings.</summary>
public sealed class UserDataDashBoard : OperatorScene
{
    private const int WhoNameLength = 24;

    private const string EmptyBoard = "Nobody is on this board yet. A player's row appears when their game next sends its standing, "
        + "and a banned player's is left off.";

    private readonly TextField mInputField = Fields.Line().Named("user-id");
    /// <summary>
    /// Lives as long as the tool and is only refilled, so a player and a ranking never show side by
    /// side.
    /// </summary>
    private readonly Panel content = Panels.Main();
    private readonly Node page = new();

    protected override string Title => "ZenTool";

    protected override Node Build() => page.Holding(new Window(null, onClose: null)
    {
        new Column(Space.Large)
        {
            Labels.Body().Saying("The operator account comes from the settings OperatorEmail and OperatorPassword."),
            Button("Sign in", Palette.Gold, () => Session.SignIn(ShowDesk)),
        },
    }.With(window => window.Title.Text = "Operator").Wide(900));

    /// <summary>
    /// Runs only after the sign-in has succeeded and the account has proved to be the operator's,
    /// so the desk's buttons can count on a session.
    /// </summary>
    private void ShowDesk()
    {
        content.Add(Panels.Well().Holding(Labels.Note().Saying("Look a player up by id, or browse a ranking.")));
        page.Refill(
        [
            new Column(Space.Small)
            {
                new Row(Space.Small)
                {
                    mInputField.Grow(),
                    Button("Look up", Palette.Gold, LoadUserSessionState),
                    Button("Power ranking", Palette.Mana, () => Fetch(Board.Power, row => row.cp)),
                    Button("Arena ranking", Palette.Mana, () => Fetch(Board.Arena, row => row.pvp2)),
                    Button("Reset", Palette.Neutral, () => SceneManager.Load(SceneManager.CurrentName)),
                },
                content.Grow(),
            },
        ]);
    }

    private void LoadUserSessionState()
    {
        // Clears the former player before the request, so that a failed look-up leaves no Ban or
        // Update button acting on somebody else.
        content.Refill([Panels.Well()]);
        // Each look-up gets its own AccountFile, which the buttons of the resulting view then hold
        // on to. Editing the id field afterwards does not change whom they act on.
        var account = new AccountFile(Session.Database, mInputField.Text.Trim());
        Work(account, account.LookUp, "Found");
    }

    /// <summary>
    /// Runs a job on the account and says what it did, naming the player as the record stands once it is done.
    /// The log keeps the id alone, since it holds no player's data.
    /// </summary>
    private void Work(AccountFile account, CloudStep[] steps, string deed, string more = "") => Session.Perform(steps, () =>
    {
        // Who is called here, after the steps, and not when the job starts: before a look-up has
        // run there is no name to show.
        Session.Confirm($"{deed} {Who(account)}.{more}", logged: $"{deed} {account.Id}.");
        ShowPlayerData(account);
    });

    private void ShowPlayerData(AccountFile account)
    {
        // A record that does not read is offered as the stored text, so the operator can still see
        // and repair it.
        var json = account.IsReadable ? RecordJson.ToJson(account.Record) : account.StoredJson;
        content.Refill(
        [
            new Row(Space.Medium)
            {
                new Column(Space.Small)
                {
                    PlayerSummary.Of(account).Grow(),
                    new Row(Space.Small)
                    {
                        Button("Ban", Palette.Danger, () => Ban(account)),
                        Button("Reactivate", Palette.Confirm, () => Work(account, account.Reactivate, "Reactivated")),
                    },
                }.Grow(1.5f),
                new RecordEditor(json, text => UpdateData(account, text), account.CanUndo ? () => Undo(account) : null, Session.Complain).Grow(),
            },
        ]);
    }

    /// <summary>
    /// Clipped and not Shown, because Ask and the session's messages escape the whole text
    /// themselves; escaping the name here too would do it twice.
    /// </summary>
    private static string Who(AccountFile account) => account.IsReadable
        ? $"{PlayerText.Clipped(account.Record.trainerInfo.name, WhoNameLength)} ({account.Id})"
        : $"the player {account.Id}";

    private void Ban(AccountFile account) => Ask(
        "Ban the player",
        $"Ban {Who(account)}? Their game signs them out and keeps them off the leaderboards, and their row of the power ranking is removed.",
        "Ban",
        () => Work(account, account.Ban, "Banned"));

    /// <summary>
    /// Nothing is written from here directly. Text that fails the check stops with its problem, and
    /// the rest ends in a question. With player A looked up, text whose userID is still A asks at
    /// once; text whose userID is B first peeks at B, and then both the question and the write
    /// concern B's account.
    /// </summary>
    private void UpdateData(AccountFile shown, string json)
    {
        var (edited, problem) = StoredRecord.Check(json);
        if (edited is null)
        {
            Session.Complain(problem);
            NotifyPopup.Instance.Show("Not written", problem, "OK", NotifyPopup.Dismiss, "", null);
            return;
        }

        // Only the operator's own change of the id sends the record elsewhere: the player may have forged the one in it.
        if (edited.userID == shown.Record.userID)
        {
            AskToReplace(shown, edited, "Replace the record", "");
            return;
        }

        // The record of another player is read first, so that the question can say whose record is about to go.
        var other = new AccountFile(Session.Database, edited.userID);
        // The question is built in the callback, as StoredJson and the name in Who are only known
        // once Peek has finished.
        Session.Perform(other.Peek, () => AskToReplace(
            other,
            edited,
            "Replace another player's record",
            $"The record in the editor is not the looked-up player's, {Who(shown)}: its userID is {edited.userID}. "
                + (other.StoredJson.Length == 0 ? $"No record is stored at {edited.userID}. " : "")));
    }

    /// <summary>
    /// Overwrite is called only when the operator agrees. The account is the one to be written,
    /// which need not be the one on screen, and after the write Work shows that account.
    /// </summary>
    private void AskToReplace(AccountFile account, PlayerData edited, string title, string warning) => Ask(
        title,
        $"{warning}Replace the whole record of {Who(account)} with the one in the editor "
            + $"({PlayerText.Clipped(edited.trainerInfo.name, WhoNameLength)}, level {edited._level})? "
            + "The record it replaces is kept, so this write can be undone.",
        "Replace",
        () => Work(account, account.Overwrite(edited), "Wrote the record of", " Undo last write puts the previous one back."));

    private void Undo(AccountFile account) => Ask(
        "Undo the last write",
        $"Put back the record of {Who(account)} as it was before the last write?",
        "Put back",
        () => Work(account, account.Undo, "Put back the earlier record of"));

    /// <summary>
    /// Takes a plain question and escapes it here, once, since it may hold names from a record.
    /// </summary>
    private void Ask(string title, string question, string yes, Action onYes) =>
        NotifyPopup.Instance.Show(title, Markup.Escape(question), yes, () =>
        {
            // The popup is a single shared one, so it closes before the job starts; closing it
            // afterwards could take away a new question that the job had put up.
            NotifyPopup.Dismiss();
            onYes();
        }, "Cancel", () =>
        {
            NotifyPopup.Dismiss();
            Session.Note("Cancelled: nothing was written.");
        }, CANCEL_COLOR.BLUE);

    /// <summary>
    /// The score picks the figure to sort by and must suit the board. Read fills rows, and the
    /// callback and the list's cells read them afterwards.
    /// </summary>
    private void Fetch(Board board, Func<PublicProfile, int> score)
    {
        List<PublicProfile> rows = [];
        Session.Perform([Read], () =>
        {
            var list = new RecyclingList<ProfileCellView>(
                () => new(), (cell, i) => cell.SetData(rows[i], i + 1), ProfileCellView.RowHeight, gap: Space.Tiny);
            content.Refill([Panels.Well().Holding(rows.Count > 0 ? list : Labels.Note().Saying(EmptyBoard).Named("empty-board"))]);
            list.Reload(rows.Count);
            Session.Confirm($"Rows on this board: {rows.Count}.");
        });

        void Read(Action<CloudStatus> done) => Session.Database.FetchRank(board, answer =>
        {
            // Assigns a new list instead of adding to the old one, so a job run again after a new
            // sign-in does not double the rows. Scores of 40, 90 and 90 come out as 90, 90, 40
            // with ranks 1, 2 and 3; equal scores keep the order of the answer.
            rows = [.. (answer.Value ?? []).OrderByDescending(score)];
            // A known answer without a value counts as success, and so shows the empty-board note
            // and not an error.
            done(answer.IsKnown ? CloudStatus.Ok : answer.Status);
        });
    }
}
