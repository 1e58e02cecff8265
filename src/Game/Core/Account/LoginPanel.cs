/*
 * Collects an email and a password and hands them to the signIn callback, which does the actual
 * signing in. The login button and submitting the password field both go through LoginAccount.
 * Typed and Fill let the owning window carry the two values to and from the sign-up form.
 */
namespace Hatchvale.Game.Core.Account;

/// <summary>The sign-in form.</summary>
internal sealed class LoginPanel : Column
{
    private const float ProviderWidth = 188;

    /// <summary>
    /// Laid out in rows of four, so these seven names make one row of four and one of three. Every
    /// button only tells the player that the feature is coming soon.
    /// </summary>
    private static readonly string[] Providers = ["Apple", "Google", "Facebook", "Twitter", "Yahoo", "GitHub", "Microsoft"];

    private readonly TextField email = Fields.Line("email").Named("email");
    private readonly PasswordField password;
    private readonly Action<string, string> signIn;

    public LoginPanel(Action<string, string> signIn, Action openCreatePanel) : base(Space.Medium)
    {
        this.signIn = signIn;
        password = new PasswordField("password", ShowHidePassword);
        // Submitting the password works like the login button, so LoginAccount must do its own
        // check for empty fields.
        password.Field.Submitted.Subscribe(this, _ => LoginAccount());
        Add(
        [
            email,
            password,
            Buttons.Spread(Buttons.Info("create_account", openCreatePanel), Buttons.Main("login", LoginAccount)),
            Panels.Well().Grow().Holding(new Column(Space.Small)
            {
                Labels.Note("login_other_ways"),
                Providers.Chunk(4).Select(names => new Row(Space.Small) { names.Select(ProviderButton) }.Anchored(Anchor.Center)),
            }.Anchored(Anchor.MiddleBand)),
        ]);
    }

    public (string Email, string Password) Typed => (email.Text, password.Field.Text);

    public void Fill(string address, string secret) => (email.Text, password.Field.Text) = (address, secret);

    public void LoginAccount()
    {
        // With either field empty nothing happens and no message appears.
        if (email.Text.Length > 0 && password.Field.Text.Length > 0)
            signIn(email.Text.Trim(), password.Field.Text.Trim());
    }

    private static Node ProviderButton(string name) =>
        Buttons.With(Palette.Neutral, Labels.Heading().Saying(name), ComingSoon).Small().Wide(ProviderWidth).Named(name);

    private static void ComingSoon() => NotifyPopup.Tell("coming_soon");

    private void ShowHidePassword() => password.IsReadable = !password.IsReadable;
}
