namespace Hatchvale.Game.Shell.Overlays;

/// <summary>The loading curtain. Each one is used once: to block the screen during a wait, or to hide a scene change.</summary>
public sealed class PopupTransaction : Box
{
    private const int TipCount = 12;
    private const float WaitingOpacity = 0.8f;
    private const float MenuFade = 0.1f;
    private const float BattleFade = 0.25f;

    private readonly Image loadingBar = Icons.Ui("spinner").ToImage(IconSize.Huge);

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

    private static Wait Loaded(SceneLoad load) => Wait.Until(() => load.Progress >= SceneLoad.Loaded);

    private IEnumerator<Wait> ChangeToMenu(string scene)
    {
        loadingBar.Opacity = 0;
        loadingBar.FadeTo(1, MenuFade).Delay(3 * MenuFade);
        yield return this.FadeTo(1, MenuFade);
        var load = SceneManager.LoadInBackground(scene);
        yield return Loaded(load);
        load.AllowActivation = true;
        yield return Wait.Seconds(MenuFade);
        OnHide(MenuFade);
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
        load.AllowActivation = true;
        loadingBar.ScaleTo(0, BattleFade);
        OnHide(BattleFade);
    }
}
