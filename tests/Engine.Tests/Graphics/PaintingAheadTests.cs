/*
 * Checks when pictures are painted on another thread and when in the frame that needs them.
 * Pictures that fill the canvas with red make the centre pixel tell whether painting was done in
 * time. A gate holds one painting back, and recorded thread ids show where another ran. Waits for
 * the painting thread end when Art.IsPaintingAhead turns false, or fail after Patience.
 */
using Hatchvale.Engine.Widgets;
using SkiaSharp;

namespace Hatchvale.Engine.Tests.Graphics;

public sealed class PaintingAheadTests : StageTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public PaintingAheadTests()
    {
        Stage.Start(new StageSetup(Folder, Device, Log, Clock, 1) { WarmsArt = true });
        // At a tenth of the design size, an image of 1920 by 1080 fills the screen, so its colour
        // is what the centre pixel shows.
        Stage.Resize(192, 108);
    }

    [Fact]
    public void Behind_a_cover_a_new_picture_is_painted_on_another_thread_and_drawn_once_it_is_ready()
    {
        using var gate = new ManualResetEventSlim();
        var picture = new Picture("gated", new Rect(0, 0, 100, 100), canvas =>
        {
            // The wait has a limit, so that painting on the main thread fails the test instead of
            // hanging it.
            gate.Wait(Patience);
            canvas.DrawRect(0, 0, 100, 100, new SKPaint { Color = SKColors.Red });
        });
        Show(new Image(picture).Sized(1920, 1080));
        Art.PaintsAhead = true;

        // Painted on the main thread, the frame would wait for the gate and come out red.
        Assert.NotEqual(SKColors.Red, DrawnCentre());
        Assert.True(Art.IsPaintingAhead);

        // Opening the gate lets the painting finish, and the next draw must then show it.
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => !Art.IsPaintingAhead, Patience));
        Assert.Equal(SKColors.Red, DrawnCentre());
    }

    [Fact]
    public void Uncovered_a_picture_is_drawn_in_its_first_frame_and_nothing_waits()
    {
        var picture = new Picture("plain", new Rect(0, 0, 100, 100), canvas => canvas.DrawRect(0, 0, 100, 100, new SKPaint { Color = SKColors.Red }));
        Show(new Image(picture).Sized(1920, 1080));

        // With no painting ahead asked for, the first frame itself has to paint the picture.
        Assert.Equal(SKColors.Red, DrawnCentre());
        Assert.False(Art.IsPaintingAhead);
    }

    [Fact]
    public void A_rehearsed_scene_is_not_started_and_its_pictures_are_painted_on_another_thread_before_it_comes()
    {
        var (started, recordedOn) = (0, new List<int>());
        var picture = new Picture("rehearsed", new Rect(0, 0, 100, 100), canvas =>
        {
            // Painting may run on another thread than the test, so the list is guarded.
            lock (recordedOn)
                recordedOn.Add(Environment.CurrentManagedThreadId);
            canvas.DrawRect(0, 0, 100, 100, new SKPaint { Color = SKColors.Red });
        });
        SceneManager.Register("Next", () => new Starts(() => started++) { new Image(picture).Sized(1920, 1080) });

        SceneManager.Rehearse("Next");
        Step();
        Assert.True(SpinWait.SpinUntil(() => !Art.IsPaintingAhead, Patience));
        // The rehearsal must neither run OnStart nor put nodes into the current scene.
        Assert.Equal((0, 0), (started, SceneManager.Current.Children.Count));
        // Noted before the scene is loaded: the same total after drawing shows that nothing was
        // painted again.
        var painted = Art.PaintedBytes;

        SceneManager.Load("Next");
        Step();
        Assert.Equal(SKColors.Red, DrawnCentre());
        Assert.Equal((1, painted), (started, Art.PaintedBytes));
        // Assert.Single also proves that the picture was recorded once, over rehearsal and real
        // drawing together.
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(recordedOn));
    }

    private static SKColor DrawnCentre()
    {
        using var surface = SKSurface.Create(new SKImageInfo(192, 108));
        // Positions and sizes must be settled before the draw uses them.
        Stage.LayOut();
        Stage.Draw(surface.Canvas);
        using var pixels = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(pixels);
        return bitmap.GetPixel(96, 54);
    }

    private sealed class Starts(Action onStart) : Node
    {
        protected override void OnStart() => onStart();
    }
}
