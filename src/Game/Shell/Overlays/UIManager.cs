namespace Hatchvale.Game.Shell.Overlays;

/// <summary>The interface service that every screen calls. This file holds the curtain; its other jobs have a file each.</summary>
public sealed partial class UIManager : SingletonComponent<UIManager>
{
    private const float HideLoadingSeconds = 0.1f;

    private PopupTransaction? currentLoading;

    public bool IsLoading => currentLoading is not null;

    /// <summary>Blocks the screen until <see cref="HideLoading"/>. Asking twice still puts up one curtain.</summary>
    public void ShowLoading()
    {
        if (currentLoading is null)
            (currentLoading = NewCurtain()).OnShow();
    }

    /// <summary>Takes down the waiting curtain. A scene change has its own, which always runs to its end.</summary>
    public void HideLoading()
    {
        currentLoading?.OnHide(HideLoadingSeconds);
        currentLoading = null;
    }

    public void LoadMenuScene(string scene) => NewCurtain().OnLoadMenuScene(scene);

    public void LoadBattleScene() => NewCurtain().OnLoadBattleScene();

    /// <summary>Ends a scene change that a screen of its own has covered so far, such as the loading screen's.</summary>
    public void RevealScene(SceneLoad load) => NewCurtain().OnReveal(load);

    private static PopupTransaction NewCurtain() => new PopupTransaction().AddTo(Stage.Layer(Layers.Curtain));
}
