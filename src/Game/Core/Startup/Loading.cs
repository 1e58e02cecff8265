namespace Hatchvale.Game.Core.Startup;

/// <summary>The loading screen: it runs the start-up steps, fills its bar and opens Home.</summary>
public sealed class Loading : Node
{
    public const string Painting = "backdrops/loading";
    public const string Logo = "brand/logo";

    private const float ShareOfLoad = 0.2f;

    private readonly Bar progressbar = new Bar(Palette.Gold, height: 56).Wide(880);
    private readonly Box cover = new(Palette.Well) { Opacity = 0 };

    public Loading() => Add(
    [
        new Backdrop(Painting),
        new Image(Logo).Tall(380).Anchored(Anchor.Center).Nudged(0, -180),
        progressbar.Anchored(Anchor.Bottom).Spaced(Space.Huge * 2),
        cover,
    ]);

    protected override void OnStart() => this.Run(LoadScene());

    protected override void OnUpdate() => progressbar.Caption.Text = $"{progressbar.Fill * 100:0.00}%";

    private IEnumerator<Wait> LoadScene()
    {
        // Home's pictures are parsed on other threads while the start-up steps hold this one.
        var home = SceneManager.LoadInBackground(Const.SCENE_HOME);
        yield return Wait.Seconds(0.1f);
        if (!TryStartUp())
            yield break;

        // The frame that ran the steps was a long one: let it pass, so that it does not count towards the bar's filling.
        yield return Wait.NextFrame;

        while (home.Progress < SceneLoad.Loaded)
        {
            progressbar.FillTo(home.Progress * ShareOfLoad);
            yield return Wait.Seconds(0.1f);
        }

        progressbar.FillTo(1, seconds: 1);
        yield return Wait.Seconds(1);
        // Behind the opaque cover the stall of a dry run of Home goes unseen, and its pictures get painted before Home comes.
        cover.FadeTo(1, 1, Ease.InQuad).Then(() => SceneManager.Rehearse(Const.SCENE_HOME));
        yield return Wait.Seconds(1.25f);
        UIManager.Instance.RevealScene(home);
    }

    // With a broken table there is no game to play, so the screen stays and says which row is at fault.
    private bool TryStartUp()
    {
        try
        {
            StartupSteps.Run();
            return true;
        }
        catch (TableException exception)
        {
            Log.Fault(exception);
            Add(new Window("message", Stage.Device.Quit) { Labels.Body().Saying(Markup.Escape(exception.Message)) }.Wide(1200));
            return false;
        }
    }
}
