/*
 * Lists the pictures of the home town and of the windows opened from it, mostly by tapping as a
 * player would. The town's own shots have an empty action, because the starting game is already
 * there.
 */
using Hatchvale.Game.Shell.Help;
using Hatchvale.Game.Shell.Home;
using Hatchvale.Game.Shell.Profile;
using Hatchvale.Game.Shell.Rewards;
using Hatchvale.Game.Shell.Settings;

namespace Hatchvale.Workbench.Screens;

/// <summary>The home town, and the shell's own windows.</summary>
internal sealed class HomeShots : IShotList
{
    /// <summary>
    /// Shots of a bare or locked state replace the starting player: a lone level 10 monster for the
    /// locked town, and an unmodified new game for the empty treasure popup.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(HomeUI), _ => { }) { IsBusy = true },
        new($"{nameof(HomeUI)}-locked", _ => { }) { Start = () => TestGame.AtHome(player => player.WithMonster(0, 10)) },
        new(nameof(PopupSettings), game => game.Tap("home_settings")),
        new($"{nameof(PopupSettings)}-languages", game => game.Tap("home_settings").Tap("language")),
        new(nameof(PanelSelectLanguage), _ => PanelSelectLanguage.Instance.Show()),
        new(nameof(SelectAvatarPopup), game => game.Tap("avatar").Tap("profile_change_avatar")),
        new(nameof(PopupOpenTreasure), game => game.Tap("home_treasure")),
        new($"{nameof(PopupOpenTreasure)}-empty", game => game.Tap("home_treasure")) { Start = () => TestGame.AtHome() },
        new(nameof(HelpPopup), game => game.Tap("home_help")) { Settle = 4 },
        new($"{nameof(HelpPopup)}-topic", game => game.Tap("home_help").Tap("help_growth")) { Settle = 4 },
    ];
}
