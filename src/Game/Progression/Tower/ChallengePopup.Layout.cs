/*
 * Builds the tower scene's node tree once, in the constructor. The floors fill a scrolling column,
 * and beside it the progress window and the floor board share one area. Taps on floors and on the
 * board's buttons lead to ShowChallengeInfo, HideInfoBoard and PlayChallenge, which decide which
 * of the two is on view.
 */
using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Progression.Tower;

public sealed partial class ChallengePopup
{
    public const string Painting = "backdrops/tower";

    private const float SideWidth = 760;

    private readonly ScrollView viewPort = new ScrollView { Thumb = Color.Clear }.Named("floors");
    private readonly ChallengeUI[] floors;
    private readonly FloorInfoBoard infoBoard;
    private readonly Node progress;

    public ChallengePopup()
    {
        var rules = new ChallengeManager();
        // The array index equals the floor's id, which Select and CenterOn rely on.
        floors = [.. rules.data.Select((floor, id) => new ChallengeUI(id, floor, ShowChallengeInfo))];
        infoBoard = new FloorInfoBoard(PlayChallenge, HideInfoBoard);
        progress = Progress();
        // A column runs from top to bottom, so the floors are added in reverse: the highest lies
        // under the roof and floor 0 on the base. Enumerable.Reverse leaves the array itself in id
        // order.
        viewPort.Add(new Column
        {
            new Image("props/tower-roof").Tall(360 * ChallengeUI.Zoom).Spaced(new Insets(Top: Space.Huge)),
            Enumerable.Reverse(floors),
            new Image("props/tower-base").Tall(64 * ChallengeUI.Zoom),
        });
        Add(
        [
            rules,
            new Backdrop(Painting),
            new Row(Space.Large)
            {
                viewPort.Wide(ChallengeUI.FloorWidth).Anchored(Anchor.LeftEdge),
                new Node { progress, infoBoard }.Wide(SideWidth).Anchored(Anchor.LeftEdge).Padded(new Insets(Top: ScreenHeader.StandardHeight)),
            }.With(row => row.Justify = 0.5f),
            new ScreenHeader(null, Back) { new HUD(ITEM.ENERGY, ITEM.GOLD, ITEM.GOLD_EVENT) },
        ]);
    }

    private Window Progress()
    {
        // Capped so that the bar cannot pass its maximum. With 30 floors, a progress of 30 gives
        // 30 of 30 and selects the conquered text; 29 still gives the ordinary one.
        var cleared = Math.Min(PlayerData.Instance._hchal, floors.Length);
        var window = new Window("challenge_tower", onClose: null)
        {
            new Column(Space.Medium)
            {
                new Node { Celebration.Glow(Palette.Royal.Top, size: 420), Icons.Menu("tower").ToImage(240) },
                Labels.Body(cleared < floors.Length ? "tower_des" : "tower_conquered"),
                Panels.Well().Padded(Space.Medium).Holding(new Column(Space.Tiny)
                {
                    Labels.Amount("floors_cleared").Colored(Palette.Gold),
                    new Bar(Palette.Royal).Show(cleared, floors.Length).Named("floors-cleared"),
                }),
                Buttons.Info("tower_ranking", ShowLeaderboard, Icons.Menu("ranking")),
            },
        };
        window.Ribbon.Margin = new Insets(Space.Huge, 0);
        return window.Anchored(Anchor.MiddleBand);
    }
}
