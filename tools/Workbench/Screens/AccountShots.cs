/*
 * Lists the account window's pictures, each a name and an action that brings a fresh game to that
 * state, from a plain opening to a failed sync.
 */
using Hatchvale.Game.Core.Account;

namespace Hatchvale.Workbench.Screens;

/// <summary>The account window in each of its states.</summary>
internal sealed class AccountShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(PopupLogin), game => game.OpenAccountWindow()),
        new($"{nameof(PopupLogin)}-Create", game => game.OpenAccountWindow().FillInNewAccount(ServerSteps.Email)),
        new($"{nameof(PopupLogin)}-SignedIn", game => game.SignIn().OpenAccountWindow()),
        new($"{nameof(PopupLogin)}-SyncFailed", game =>
        {
            ((MemoryServer)game.Server).Fails = request => request.StartsWith("read");
            // The fault is set beforehand, so requests starting with "read" already fail while the
            // account is created.
            game.OpenAccountWindow().CreateAccount(ServerSteps.Email);
        }),
    ];
}
