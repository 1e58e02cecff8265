/*
 * Steps and draws a scene change frame by frame while watching the log for the line that reports
 * the home scene on screen. That line must come once, from a draw in which the curtain is partly
 * transparent, and not while the old scene is still current.
 */
using SkiaSharp;

namespace Hatchvale.Game.Tests.Shell.Overlays;

public sealed class CurtainTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_scene_change_marks_the_first_frame_in_which_the_new_scene_shows_through_the_curtain()
    {
        // Home is loaded over home, so the two scenes can be told apart by reference but not by
        // name.
        var old = SceneManager.Current;
        UIManager.Instance.LoadMenuScene(Const.SCENE_HOME);
        var curtain = game.Find<Node>("curtain");
        using var surface = SKSurface.Create(new SKImageInfo(192, 108));
        var opacityWhenMarked = new List<float>();

        for (var frame = 0; frame < 120 && !curtain.IsDestroyed; frame++)
        {
            game.Step();
            // Counted between the step and the draw, so that a rise comes from this draw and the
            // opacity read is the one it used.
            var marks = MarksOnScreen();
            Stage.Draw(surface.Canvas);
            if (MarksOnScreen() > marks)
                opacityWhenMarked.Add(curtain.Opacity);

            // Until the new scene is in, what shows through a fading curtain is the old one.
            Assert.True(SceneManager.Current != old || MarksOnScreen() == 0);
        }

        Assert.True(curtain.IsDestroyed);
        // Single rejects a second mark, and the range rejects a curtain that is still opaque or
        // already gone.
        Assert.InRange(Assert.Single(opacityWhenMarked), 0.01f, 0.99f);
    }

    private int MarksOnScreen() => game.Log.Lines.Count(line => line.Contains($"Scene \"{Const.SCENE_HOME}\" on screen", StringComparison.Ordinal));
}
