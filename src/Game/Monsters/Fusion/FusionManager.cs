/*
 * Holds the fusion scene together: a fixed backdrop and header around one view that is swapped.
 * SelectFeature does every switch, from the constructor, from the hall's own choices and from the
 * back button, and keeps state in step with what is shown. The views are not kept, so whatever a
 * workshop held is gone once it is left.
 */
using Hatchvale.Game.Monsters.Fusion.Rules;
using Hatchvale.Game.Monsters.Fusion.Workshops;
using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Monsters.Fusion;

/// <summary>The fusion scene: the hall, or one of its three workshops.</summary>
public sealed class FusionManager : SingletonComponent<FusionManager>
{
    public const string Painting = "backdrops/fusion";

    private const float SwitchSeconds = 0.2f;

    private readonly OrbCounter dmOrb = new(RarityOrbs.Demonic), dvOrb = new(RarityOrbs.Divine);
    private readonly Node view = new();
    private readonly ScreenHeader header;

    public FusionManager()
    {
        header = new ScreenHeader(null, Back) { dmOrb, dvOrb, new HUD(ITEM.CELL, ITEM.GOLD) };
        Add([new Backdrop(Painting), new Box(Palette.Shade), view, header]);
        // This comes last because it writes the title into the header, which has to exist by then.
        SelectFeature(FUSION_FEATURE.MAIN);
    }

    public FUSION_FEATURE state { get; private set; }

    /// <summary>Builds the view afresh, so that a show which was still running ends with the old one.</summary>
    public void SelectFeature(FUSION_FEATURE feature)
    {
        state = feature;
        (string Title, Node Content) next = feature switch
        {
            FUSION_FEATURE.ENHANCE => ("fusion_enhance", new EnhanceRarityUI()),
            FUSION_FEATURE.RESURRECTION => ("fusion_resurrect", new ResurrectionUI()),
            FUSION_FEATURE.SACRIFICE => ("fusion_sacrifice", new SacrificeUI()),
            _ => ("fusion_hall", new HallView(SelectFeature)),
        };
        header.Title.Localize(next.Title);
        view.Refill([next.Content]);
        // The new view starts invisible and fades in, while the header and the backdrop stay as
        // they are.
        view.Opacity = 0;
        view.FadeTo(1, SwitchSeconds);
        UpdateOrbs();
    }

    /// <summary>
    /// Both counters are read again on each switch; calling this alone updates them without
    /// rebuilding the view.
    /// </summary>
    public void UpdateOrbs()
    {
        dmOrb.Refresh();
        dvOrb.Refresh();
    }

    protected override void OnStart() => GlobalEventManager.Instance.SceneChanged.Raise(Const.SCENE_FUSION);

    /// <summary>
    /// From a workshop the way back leads to the hall, and only from the hall does it leave the
    /// scene.
    /// </summary>
    private void Back()
    {
        if (state == FUSION_FEATURE.MAIN)
            UIManager.Instance.LoadMenuScene(Const.SCENE_HOME);
        else
            SelectFeature(FUSION_FEATURE.MAIN);
    }
}
