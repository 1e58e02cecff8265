/*
 * Shows the signed-in user's email and lets the player edit the trainer's name in place. Fill
 * loads both values from the cloud user and the player record. When editing ends, ChangeName
 * checks the text, saves an accepted name and writes the record's name back into the field.
 */
using Hatchvale.Engine.Input;
using Hatchvale.Game.Platform.Cloud;

namespace Hatchvale.Game.Core.Account;

/// <summary>The signed-in account, with the trainer's name to edit.</summary>
internal sealed class AccountPanel : Column
{
    private readonly TextField playerName = Fields.Line("trainer_name").Named("player-name").With(field => field.KeepsOutEmoji = true);
    private readonly Label email = Labels.Heading().Left();

    public AccountPanel(Action signOut) : base(Space.Medium)
    {
        playerName.MaxLength = TrainerInfo.MaxNameLength;
        playerName.EditingEnded.Subscribe(this, ChangeName);
        Add(
        [
            Card("signed_in_as", new Row(Space.Small) { Icons.Ui("mail").ToImage(), email.Grow() }),
            Card("trainer_name", new Row(Space.Small) { playerName.Grow(), Buttons.Round("edit", OpenEditName, size: ChunkyButton.SmallHeight) }),
            Panels.Well().Padded(Space.Medium).Grow()
                .Holding(new Row(Space.Small) { Icons.Ui("info").ToImage(), Labels.Body("one_device_des").Left().Grow() }),
            Buttons.Danger("logout", signOut, Icons.Ui("sign-out")),
        ]);
    }

    /// <summary>
    /// The address is escaped because it goes into a label, where markup characters could be read
    /// as formatting.
    /// </summary>
    public void Fill(CloudUser user) => (email.Text, playerName.Text) = (Markup.Escape(user.Email), PlayerData.Instance.trainerInfo.name);

    private static Node Card(string key, Node content) =>
        Panels.Card().Padded(Space.Medium).Holding(new Column(Space.Tiny) { Labels.Note(key).Left(), content });

    private void OpenEditName()
    {
        Keyboard.Focus = playerName;
        // With the whole old name selected, the first key typed replaces it.
        playerName.Press(Key.SelectAll, shift: false);
    }

    private void ChangeName(string text)
    {
        var (record, name) = (PlayerData.Instance, text.Trim());
        // A blank or unchanged name causes no save or cloud push: " Ann " trims to "Ann", which is
        // skipped if that is already the name.
        if (name.Length > 0 && name != record.trainerInfo.name)
        {
            record.trainerInfo.name = name;
            record.Save(checkCooldown: false, pushCloud: true);
        }

        // Runs on both paths, so a blank entry falls back to the old name and an accepted one
        // loses its outer spaces.
        playerName.Text = record.trainerInfo.name;
    }
}
