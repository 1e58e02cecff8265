/*
 * Collects the details of a new account and passes them to the create callback once the checks in
 * CreateAccount hold. The create button and submitting the repeated password both lead there. Fill
 * receives what was typed on the sign-in form, and the back callback returns to it.
 */
using Hatchvale.Protocol.Accounts;

namespace Hatchvale.Game.Core.Account;

/// <summary>The form for a new account.</summary>
internal sealed class SignupPanel : Column
{
    private const string PrivacyKey = "private_policy";

    private readonly TextField email = Fields.Line("email").Named("email");
    private readonly PasswordField password;
    private readonly PasswordField repeated;
    private readonly CheckBox agreeToggle = new CheckBox(onChanged: null).Named("agree");
    private readonly Action<string, string> create;

    public SignupPanel(Action<string, string> create, Action back) : base(Space.Medium)
    {
        this.create = create;
        password = new PasswordField("password", ShowHidePasswords);
        repeated = new PasswordField("password_again", ShowHidePasswords);
        // Only the repeat submits the form, since it is the last field to be filled in.
        repeated.Field.Submitted.Subscribe(this, _ => CreateAccount());
        var terms = Labels.Body().Left().Localize(() => Localization.Get("term_confirm", Link("term_of_use"), Link(PrivacyKey)));
        // The tapped link reports the key that Link put into its tag; any key but the privacy one
        // opens the terms.
        terms.LinkTapped = key => WebPage.Open(key == PrivacyKey ? GameSettings.Current.Community.Privacy : GameSettings.Current.Community.Terms);
        Add(
        [
            email,
            password,
            repeated,
            Labels.Note("password_rule", Credentials.ShortestPassword).Left(),
            Panels.Card().Grow().Holding(new Row(Space.Small) { agreeToggle, terms.Named("terms").Grow() }),
            Buttons.Spread(Buttons.Neutral("back", back), Buttons.Main("create_account", CreateAccount)),
        ]);
    }

    /// <summary>Carries over what was typed on the sign-in form; the repeat stays for the player to confirm.</summary>
    public void Fill((string Email, string Password) typed) => (email.Text, password.Field.Text) = typed;

    /// <summary>
    /// The key serves twice: as the id that LinkTapped receives and as the key of the visible text.
    /// </summary>
    private static string Link(string key) => $"<link={key}><color=#00FFFF>{Localization.Get(key)}</color></link>";

    /// <summary>
    /// Either eye switches both fields. The first field's state decides, so the two always end up
    /// alike.
    /// </summary>
    private void ShowHidePasswords() => password.IsReadable = repeated.IsReadable = !password.IsReadable;

    private void CreateAccount()
    {
        // An empty email or password gets the same message as a mismatch, and the agreement is
        // checked only after these pass, so the player sees one message at a time.
        if (email.Text.Length == 0 || password.Field.Text.Length == 0 || password.Field.Text != repeated.Field.Text)
            NotifyPopup.Tell("pwd_not_match");
        else if (!agreeToggle.IsOn)
            NotifyPopup.Tell("policy_des");
        else
            create(email.Text.Trim(), password.Field.Text.Trim());
    }
}
