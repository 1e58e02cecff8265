/*
 * Lays out the monster view: the showcase beside the tabs and their pages, with the strip below.
 * Build is the constructor's last step, because it places the strip, pages and tabs that are
 * assigned before it.
 */
using Hatchvale.Game.Progression.Tutorial;

namespace Hatchvale.Game.Monsters.Detail;

public sealed partial class MonsterViewUI
{
    private const float ShowcaseWidth = 712;

    private static readonly Vector2 PageSize = new(1120, 768);

    private readonly FramedPicture skinImg = new();
    /// <summary>
    /// A field initialiser cannot refer to the instance, so both arrows start without an action and
    /// Build subscribes them.
    /// </summary>
    private readonly ChunkyButton previous = Buttons.Round("previous", null);
    private readonly ChunkyButton next = Buttons.Round("next", null);

    /// <summary>
    /// The order must match the pages array and the tab constants, since a tab's index picks its
    /// page: index 1 is the level-up tab and opens monsterUpgrade.
    /// </summary>
    private static Tab[] BuildTabs() =>
    [
        new Tab("tab_info", Icons.Menu("catalogue")),
        new Tab("tab_level_up", Icons.Menu("level-up")) { new TutorialElement(TutorialTarget.Monster_BtnOpenUpgrade) },
        new Tab("tab_moves", Icons.Menu("moves")) { new TutorialElement(TutorialTarget.Monster_BtnOpenTraining) },
        new Tab("tab_feed", Icons.Menu("feed")) { new TutorialElement(TutorialTarget.Monster_BtnOpenFeeding) },
    ];

    private static Tappable SideButton(Node picture, string key, Action action) => new Tappable(action)
    {
        new Column(-Space.Tiny) { picture.Sized(IconSize.Large), Labels.Tag(key) },
    }.Wide(IconSize.Large + Space.Medium).Named(key);

    private void Build()
    {
        previous.Clicked.Subscribe(this, () => ViewNeighbour(-1));
        next.Clicked.Subscribe(this, () => ViewNeighbour(1));
        var showcase = new Node
        {
            Stand.Spaced(new Insets(Top: NamePlate.StandardHeight)),
            new Row(Space.Tiny)
            {
                SideButton(skinImg, "monster_skins", ChangeMonsterSkin),
                plate.Grow(),
                SideButton(new Image(Icons.Menu("sell")), "monster_sell", SellMonster),
            }.Anchored(Anchor.TopEdge),
            previous.Anchored(Anchor.BottomLeft),
            next.Anchored(Anchor.BottomRight),
        };
        // The pages share one panel, and DisplayActionGroup leaves just the chosen one active.
        var actions = new Column(Space.Tiny) { tabs, Panels.Main().Holding(pages).Grow() }.Wide(PageSize.X);
        Add([new Row(Space.Medium) { showcase.Wide(ShowcaseWidth), actions }.Tall(PageSize.Y).Anchored(Anchor.Center).Grow(), strip]);
    }
}
