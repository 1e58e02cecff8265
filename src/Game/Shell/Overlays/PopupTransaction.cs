namespace Hatchvale.Game.Shell.Overlays;

/// <summary>The loading curtain. Each one is used once: to block the screen during a wait, or to hide a scene change.</summary>
public sealed class PopupTransaction : Box
{
    private const int TipCount = 12;
    private const float WaitingOpacity = 0.8f;
    private const float MenuFade = 0.1f;
    private const float BattleFade = 0.25f;

    private readonly Image loadingBar = Icons.Ui("spinner").ToImage(IconSize.Huge);
    private string? revealing;

    public PopupTransaction() : base(Palette.Well)
    {
        (Name, BlocksInput, Opacity) = ("curtain", true, 0);
        Add(loadingBar);
        loadingBar.RotateTo(360, 1.2f, Ease.Linear).Loop().Unscaled();
    }

    // In real time: an advert stops the game's clock while this is up.
    public void OnShow() => this.FadeTo(WaitingOpacity, BattleFade).Unscaled();

    public void OnHide(float seconds) => this.FadeTo(0, seconds).Unscaled().Then(Destroy);

    public void OnLoadMenuScene(string scene) => this.Run(ChangeToMenu(scene));

    public void OnLoadBattleScene() => this.Run(ChangeToBattle());

    /// <summary>Takes over a scene change that another cover has hidden so far: it stands opaque in its place and lifts off the new scene.</summary>
    public void OnReveal(SceneLoad load)
    {
        Opacity = 1;
        this.Run(Reveal(load));
    }

    protected override void OnDraw(Painter painter)
    {
        // The first frame in which the new scene shows through, for measuring how long a change takes as the player sees it.
        if (revealing is not null && Opacity < 1)
        {
            Log.Info($"Scene \"{revealing}\" on screen");
            revealing = null;
        }

        base.OnDraw(painter);
    }

    protected override void OnDestroy() => Art.PaintsAhead = false;

    private static Wait Loaded(SceneLoad load) => Wait.Until(() => load.Progress >= SceneLoad.Loaded);

    private IEnumerator<Wait> ChangeToMenu(string scene)
    {
        loadingBar.Opacity = 0;
        loadingBar.FadeTo(1, MenuFade).Delay(3 * MenuFade);
        yield return this.FadeTo(1, MenuFade);
        var load = SceneManager.LoadInBackground(scene);
        yield return Loaded(load);
        yield return this.Run(Reveal(load));
    }

    private IEnumerator<Wait> Reveal(SceneLoad load)
    {
        yield return this.Run(Activate(load, MenuFade));
        OnHide(MenuFade);
    }

    /// <summary>Activates a loaded scene behind the opaque curtain and waits, at least so long, until its pictures are made.</summary>
    private IEnumerator<Wait> Activate(SceneLoad load, float settle)
    {
        Art.PaintsAhead = true;
        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.Seconds(settle);
        yield return Wait.Until(() => !Art.IsPaintingAhead);
        Art.PaintsAhead = false;
        revealing = load.Scene;
    }

    private IEnumerator<Wait> ChangeToBattle()
    {
        var logo = new Image("brand/logo") { Scale = new Vector2(0.6f) }.Tall(300);
        var tip = Panels.Main().Padded(Space.Huge, Space.Large).Wide(1200).Holding(Labels.Body($"tip_{Rng.Effects.Range(0, TipCount)}"));
        var emblem = new Node { Celebration.Rays(Palette.Royal.Top.WithAlpha(0.45f), size: 1100), logo };
        var card = new Column(Space.Huge) { emblem, tip, loadingBar.Sized(IconSize.Large) }.Anchored(Anchor.Center).AddTo(this);
        card.Opacity = 0;

        yield return this.FadeTo(1, BattleFade);
        logo.ScaleTo(1, BattleFade, Ease.OutBack);
        yield return card.FadeTo(1, BattleFade);
        var load = SceneManager.LoadInBackground(Const.SCENE_BATTLE);
        yield return Loaded(load);
        yield return Wait.Seconds(BattleFade);
        yield return this.Run(Activate(load, 0));
        loadingBar.ScaleTo(0, BattleFade);
        OnHide(BattleFade);
    }
}
