using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Operator;

/// <summary>Looks players up, edits their records, bans and reactivates them, and browses the rankings.</summary>
public sealed class UserDataDashBoard : OperatorScene
{
    private readonly TextField mInputField = Fields.Line().Named("user-id");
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
        content.Refill([Panels.Well()]);
        var account = new AccountFile(Session.Database, mInputField.Text.Trim());
        Work(account, account.LookUp, "Found the player.");
    }

    private void Work(AccountFile account, CloudStep[] steps, string success) => Session.Perform(steps, () =>
    {
        Session.Confirm(success);
        ShowPlayerData(account);
    });

    private void ShowPlayerData(AccountFile account)
    {
        var editor = Fields.Page().Named("json").With(field => field.Text = RecordJson.ToJson(account.Record));
        content.Refill(
        [
            new Row(Space.Medium)
            {
                new Column(Space.Small)
                {
                    PlayerSummary.Of(account).Grow(),
                    new Row(Space.Small)
                    {
                        Button("Ban", Palette.Danger, () => Work(account, account.Ban, "Banned the account.")),
                        Button("Reactivate", Palette.Confirm, () => Work(account, account.Reactivate, "Reactivated the account.")),
                    },
                }.Grow(1.5f),
                new Column(Space.Small)
                {
                    editor.Grow(),
                    new Row(Space.Small)
                    {
                        Button("Copy", Palette.Neutral, () => Stage.Device.Clipboard = editor.Text),
                        Button("Paste", Palette.Neutral, () => editor.Text = Stage.Device.Clipboard),
                        new Spacer(),
                        Button("Update", Palette.Mana, () => UpdateData(account, editor.Text)),
                    },
                }.Grow(),
            },
        ]);
    }

    private void UpdateData(AccountFile shown, string json)
    {
        if (RecordJson.FromJson<PlayerData>(json) is not { } edited)
        {
            Session.Complain("That is not a player record. Nothing was written.");
            if (json.Trim().Length > 0)
                NotifyPopup.Instance.Show("damn it", "sai du lieu cmnr", "dc thoi", NotifyPopup.Dismiss, "No", null);
        }
        else if (!RecordPath.IsId(edited.userID))
        {
            Session.Complain("The record's userID is empty or holds a \"/\". Nothing was written.");
        }
        else
        {
            // Only the operator's own change of the id sends the record elsewhere: the player may have forged the one in it.
            var account = edited.userID == shown.Record.userID ? shown : new AccountFile(Session.Database, edited.userID);
            Work(account, account.Overwrite(edited), "Wrote the record.");
        }
    }

    private void Fetch(Board board, Func<PublicProfile, int> score)
    {
        List<PublicProfile> rows = [];
        Session.Perform([Read], () =>
        {
            var list = new RecyclingList<ProfileCellView>(
                () => new(), (cell, i) => cell.SetData(rows[i], i + 1), ProfileCellView.RowHeight, gap: Space.Tiny);
            content.Refill([Panels.Well().Holding(list)]);
            list.Reload(rows.Count);
            Session.Confirm($"Rows on this board: {rows.Count}.");
        });

        void Read(Action<CloudStatus> done) => Session.Database.FetchRank(board, answer =>
        {
            rows = [.. (answer.Value ?? []).OrderByDescending(score)];
            done(answer.IsKnown ? CloudStatus.Ok : answer.Status);
        });
    }
}
