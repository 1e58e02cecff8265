/*
 * Checks that text and pictures are rasterised for the size at which they are seen. One test
 * compares text that lived through a resize with text made afterwards; the other looks for grey
 * pixels along a hard edge under a zoomed camera.
 */
using Hatchvale.Engine.Text;
using Hatchvale.Engine.Widgets;
using SkiaSharp;

namespace Hatchvale.Engine.Tests.Widgets;

public class SharpnessTests : StageTest
{
    /// <summary>
    /// Factories instead of nodes, because each case needs two separate copies of the same text.
    /// </summary>
    public static TheoryData<string, Func<Node>> Texts => new()
    {
        { "typed out", () => new Label(new TextStyle(40, Color.White)) { Text = "Hatchvale", VisibleCharacters = 5 } },
        { "in a field", () => new TextField(new Surface(Color.Black, 0), new TextStyle(40, Color.White)) { Text = "Hatchvale" } },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Text_is_as_sharp_after_the_window_grows_as_text_made_at_that_size(string what, Func<Node> make)
    {
        Stage.Resize(1280, 720);
        var first = Show(make().Sized(400, 80));
        // Draws once at the small size, so that anything kept from it would show up in the grown
        // window.
        Screen(1280, 720).Dispose();

        Stage.Resize(2560, 1440);
        using var grown = Screen(2560, 1440);
        // Removed first, or the fresh screen would hold both texts.
        first.Destroy();
        Show(make().Sized(400, 80));
        using var fresh = Screen(2560, 1440);

        Assert.True(DifferingPixels(grown, fresh) == 0, $"Text {what} is drawn from its old size");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_camera_rasterises_the_pictures_in_view_for_its_detail_zoom(float detailZoom, bool isBlurred)
    {
        // White to the left of the middle and black to the right, seen at twice its size.
        var picture = new Picture("edge", new Rect(0, 0, 16, 16), canvas => canvas.DrawRect(0, 0, 8, 16, new SKPaint { Color = SKColors.White }));
        var camera = new Camera { OrthographicSize = Camera.DefaultSize / 2, DetailZoom = detailZoom };
        camera.Add(new Image(picture).StandingAt(Vector2.Zero));
        Show(camera);

        using var screen = Screen(1920, 1080);
        // The edge lies at x = 960, so the scan runs right from it into the black half. Anything
        // between near-black and near-white there is blur.
        var greys = Enumerable.Range(960, 32).Count(x => screen.GetPixel(x, 556).Red is > 16 and < 240);

        Assert.Equal(isBlurred, greys > 0);
    }
}
