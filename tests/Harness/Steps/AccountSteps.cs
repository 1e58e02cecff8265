/*
 * Drives the account and login windows by chained taps and typing, with AwaitServer ending the
 * steps that wait for a reply.
 */
namespace Hatchvale.Harness.Steps;

/// <summary>Using the account window as a player does.</summary>
public static class AccountSteps
{
    public static TestGame OpenAccountWindow(this TestGame game) => game.Tap("home_settings").Tap("PopupSettings/account");

    public static TestGame FillInNewAccount(this TestGame game, string email) => game
        .Tap("create_account")
        .Type("email", email)
        .Type("password", TestServer.Password)
        .Type("password_again", TestServer.Password)
        .Tap("agree");

    /// <summary>
    /// The first tap on "create_account", inside FillInNewAccount, precedes the form; this second
    /// one sends it.
    /// </summary>
    public static TestGame CreateAccount(this TestGame game, string email) => game.FillInNewAccount(email).Tap("create_account").AwaitServer();

    /// <summary>
    /// Returns without waiting for the answer, which LogIn adds.
    /// </summary>
    public static TestGame TypeCredentials(this TestGame game, string email, string? password = null) =>
        game.Type("email", email).Type("password", password ?? TestServer.Password).Tap("PopupLogin/login");

    public static TestGame LogIn(this TestGame game, string email, string? password = null) => game.TypeCredentials(email, password).AwaitServer();

    /// <summary>
    /// The scene's name is read after the answers are in, so a scene change they caused by then is
    /// the one waited for.
    /// </summary>
    private static TestGame AwaitServer(this TestGame game) => game.AwaitAnswers().WaitForScene(game.Scene);
}
