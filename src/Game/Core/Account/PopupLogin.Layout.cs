/*
 * Lays out the account window: a mascot with a changing mark below it on one side, and the three
 * panels sharing one node on the other. ShowPanel switches the panel, title and mark together,
 * while ShowMark changes the mark alone. The sign-in steps in the other half of the class drive
 * both.
 */
namespace Hatchvale.Game.Core.Account;

public sealed partial class PopupLogin
{
    private const int MascotSpecies = 1;

    private readonly Node markSlot = new();
    /// <summary>
    /// Set by Build and used by ShowPanel for the title, so Build must have run before a panel is
    /// shown.
    /// </summary>
    private Window window = null!;

    private enum SyncMark { None, Syncing, Success, Failed }

    protected override Node Build() => window = new Window(null, onClose: Hide)
    {
        new Row(Space.Large)
        {
            Panels.Well().Padded(Space.Medium).Wide(480).Holding(new Column(Space.Medium)
            {
                new Node
                {
                    Celebration.Glow(Palette.Highlight.WithAlpha(0.45f), size: 400),
                    new MonsterView { Zoom = 2 }.Show(MascotSpecies).Spaced(Space.Medium),
                }.Grow(),
                markSlot.Tall(248),
            }),
            new Node { panelLogin, panelSignup, panelAccountInfo }.Grow(),
        }.Tall(640).Spaced(new Insets(Top: Space.Tiny)),
    }.Wide(1440);

    /// <summary>
    /// The gift line appears only while the current record's rewardLogin is 0, the same test by
    /// which AccountRecord.Adopt decides to give the gift.
    /// </summary>
    private static Node Pitch() => new Column(Space.Small)
    {
        Labels.Body("login_des").Grow(),
        PlayerData.Instance.rewardLogin == 0 ? Gift() : [],
    };

    private static Node Gift() => Panels.Card().Holding(new Row(Space.Tiny)
    {
        Labels.Note("login_gift").Left().Grow(),
        Icons.Of(ITEM.GEM).ToImage(),
        Labels.Amount().Saying($"+{AccountRecord.WelcomeGift.q}"),
    });

    private static Node Mark(string name, string glyph, Color color, string key) => new Column(Space.Small)
    {
        Icons.Ui(glyph).ToImage(IconSize.Large).With(icon => icon.Tint = color),
        Labels.Body(key).Colored(color).Grow(),
    }.Named(name);

    private void ShowPanel(Node shown, string titleKey, SyncMark mark)
    {
        // The panels share one node, so exactly the one passed in stays active and the other two
        // are switched off.
        foreach (var panel in new Node[] { panelLogin, panelSignup, panelAccountInfo })
            panel.Active = panel == shown;
        window.Title.Localize(titleKey);
        ShowMark(mark);
    }

    /// <summary>
    /// The content is built anew on each call, so the pitch shown for None follows the record as it
    /// is then, for instance after a sign-out.
    /// </summary>
    private void ShowMark(SyncMark mark) => markSlot.Refill([mark switch
    {
        SyncMark.Syncing => Mark("syncing", "refresh", Palette.Highlight, "sync_running"),
        SyncMark.Success => Mark("sync-success", "check", Palette.Good, "sync_success"),
        SyncMark.Failed => Mark("sync-failed", "exclamation", Palette.Bad, "sync_failed"),
        _ => Pitch(),
    }]);
}
