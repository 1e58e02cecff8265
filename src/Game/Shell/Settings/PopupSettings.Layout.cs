/*
 * Builds the settings window: device options beside the account card, with a row of community
 * links beneath. The controls take their starting state from DeviceSettings and pass changes on
 * through callbacks. Labels and badges that depend on the player or the account are kept as
 * fields, because Refresh sets their text and visibility later.
 */
using Hatchvale.Game.Core.Languages;

namespace Hatchvale.Game.Shell.Settings;

public sealed partial class PopupSettings
{
    /// <summary>
    /// Has no text until Refresh gives it the sign-in prompt or the signed-in email.
    /// </summary>
    private readonly Label signintext = Labels.Amount().Left().Wrapping();
    private readonly Label loginMessage = Labels.Note("settings_login_message").Left();
    /// <summary>
    /// Shown together with loginMessage, only while there is no signed-in user.
    /// </summary>
    private readonly Badge loginNoti = new();
    /// <summary>
    /// Follows rewardLogin and not the sign-in state, so it can be visible with a user signed in.
    /// </summary>
    private readonly Node loginReward = Icons.Menu("gift").ToImage(IconSize.Large);
    private readonly Node groupReward = GemReward();
    private readonly Node pageReward = GemReward();

    protected override Node Build() => new Window("home_settings", onClose: Hide)
    {
        new Column(Space.Medium)
        {
            new Row(Space.Medium) { Options().Grow(), Account().Grow() },
            new Row(Space.Small)
            {
                Link("group", JoinCommunity).Holding(groupReward),
                Link("page", FollowFanpage).Holding(pageReward),
                Link("chat", () => WebPage.Open(Links.Chat)),
                Link("video", () => WebPage.Open(Links.Videos)),
            },
        },
    }.Wide(1480);

    private static Node Options() => Panels.Well().Padded(Space.Medium).Holding(new Column(Space.Medium)
    {
        Option("sound", new Switch(DeviceSettings.SetSoundState) { IsOn = DeviceSettings.IsCanPlaySound() }),
        Option("music", new Switch(DeviceSettings.SetMusicState) { IsOn = DeviceSettings.IsCanPlayMusic() }),
        Option("vibration", new Switch(DeviceSettings.SetVibrateState) { IsOn = DeviceSettings.IsCanVibrate() }),
        Option("language", LanguageDropdown().Wide(344)),
    });

    /// <summary>
    /// The one name picks the icon, the label's text and the control's node name, so a new option
    /// needs an icon and a text under the same name.
    /// </summary>
    private static Node Option(string name, Node control) =>
        new Row(Space.Small) { Icons.Ui(name).ToImage(), Labels.Amount(name).Left().Grow(), control.Named(name) };

    // Shows the language whose texts are on screen, which is what the player reads, rather than the stored choice.
    private static Dropdown LanguageDropdown()
    {
        var shown = DataManager.LanguageOf(Localization.Language);
        // Entries are functions that make a label, not finished nodes. The dropdown reports a
        // position, which OnLanguageChange casts to LANGUAGE_ID, so the list must follow the
        // enum's order.
        return new(DataManager.GetLanguageList().Select<LanguageInfo, Func<Node>>(language => () => new LanguageLabel(language)), OnLanguageChange)
        {
            Selected = (int)shown,
            ChoiceSound = shown == LANGUAGE_ID.EN ? ClickType.SILENT : ClickType.NORMAL,
        };
    }

    private Node Account() => new Column(Space.Small)
    {
        new Tappable(OpenLoginPopup)
        {
            Panels.Card().Padded(Space.Medium).Holding(new Row(Space.Small)
            {
                Icons.Ui("account").ToImage(IconSize.Large),
                new Column { signintext, loginMessage }.Anchored(Anchor.MiddleBand).Grow(),
                loginReward,
            }),
            loginNoti.Nudged(Space.Tiny, -Space.Tiny),
        }.Grow().Named("account"),
        Buttons.Info("settings_gift_code", OpenGiftCode, Icons.Menu("gift-code")).Anchored(Anchor.Fill),
        Buttons.Neutral("settings_restore", RestorePurchase, Icons.Ui("refresh")).Anchored(Anchor.Fill),
    };

    /// <summary>
    /// For "group" the icon is community-group and the text key community_group. The Tappable is
    /// returned so that the caller can lay a reward chip over the card.
    /// </summary>
    private static Tappable Link(string name, Action visit) => new Tappable(visit)
    {
        Panels.Card().Holding(new Column(Space.Tiny) { Icons.Menu($"community-{name}").ToImage(IconSize.Large), Labels.Tag($"community_{name}") }),
    }.Grow().Named($"community-{name}");

    /// <summary>
    /// Called once for each link that pays, so that each has its own node to hide. It shows the
    /// same CommunityGems that Visit grants, which keeps the promise and the payout equal.
    /// </summary>
    private static Node GemReward() =>
        Panels.Chip(Palette.Gold, new PriceTag(ITEM.GEM, CommunityGems, IconSize.Small)).Anchored(Anchor.TopRight).Nudged(Space.Tiny, -Space.Tiny);
}
