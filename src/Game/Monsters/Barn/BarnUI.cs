/*
 * Switches the barn scene between the box view and the detail view, exactly one of which is active
 * at a time. Tapping a monster leads to ViewMonster, and Back returns from there to the boxes or,
 * from the boxes, to the home scene. Whether boxView is active is the only record of which view is
 * open.
 */
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Monsters.Detail;
using Hatchvale.Game.Monsters.LevelUp;
using Hatchvale.Game.Shell.Hud;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Monsters.Barn;

/// <summary>The barn scene: the boxes, or one monster in detail.</summary>
public sealed class BarnUI : SingletonComponent<BarnUI>
{
    public const string Painting = "backdrops/barn";

    private const float SwitchSeconds = 0.15f;

    public BarnUI()
    {
        boxView = new BoxViewUI(ViewMonster);
        monsterView = new MonsterViewUI(this).Hidden();
        var cells = new BalanceCounter(new Item(ITEM.CELL, 0), CellPurchase.BuyMutaCell);
        Add(new Backdrop(Painting));
        Add(new Column
        {
            new ScreenHeader("barn", Back) { cells, new HUD(ITEM.GOLD, ITEM.GEM) },
            new Node { boxView, monsterView }.Padded(new Insets(Space.Large, 0, Space.Large, Space.Medium)).Grow(),
        });
    }

    public BoxViewUI boxView { get; }

    public MonsterViewUI monsterView { get; }

    public void ViewMonster(MonsterStoredData monster)
    {
        // Skipped when the detail view is already open, so moving to another monster there does
        // not fade the view in again.
        if (boxView.Active)
            SwitchTo(monsterView);
        // Makes Back open the box that holds this monster, even if it was reached through a
        // filter's results from another box.
        boxView.currentBox = monster.box;
        monsterView.Init(monster);
    }

    /// <summary>Runs a presentation, and takes no input until it is over.</summary>
    public void BlockInput(IEnumerator<Wait> presentation)
    {
        Interactable = false;
        this.After(this.Run(presentation), () => Interactable = true);
    }

    public void Back()
    {
        if (boxView.Active)
        {
            Leave();
        }
        else
        {
            SwitchTo(boxView);
            // Fills the boxes again, since the collection may have changed in the detail view.
            boxView.Init();
        }

        PlayerData.Instance.Save(checkCooldown: true, pushCloud: true);
    }

    protected override void OnStart() => GlobalEventManager.Instance.SceneChanged.Raise(Const.SCENE_MONSTER);

    private static void Leave()
    {
        UIManager.Instance.LoadMenuScene(Const.SCENE_HOME);
        // The power ranking is pushed only if the public profile's figure differs from the current
        // combat power.
        if (PlayerData.Instance.GetPublicProfile().cp != ProfileManager.Instance.CombatPower)
            CloudServiceManager.Instance.GetDatabaseManager().PushRanking(RecordPaths.PowerBoard, checkcount: true);
    }

    private void SwitchTo(Node view)
    {
        (boxView.Active, monsterView.Active) = (view == boxView, view == monsterView);
        view.Opacity = 0;
        view.FadeTo(1, SwitchSeconds);
    }
}
