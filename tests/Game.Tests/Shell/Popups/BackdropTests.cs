using Hatchvale.Game.Shell.Settings;
using SkiaSharp;

namespace Hatchvale.Game.Tests.Shell.Popups;

public class BackdropTests
{
    /// <summary>How far apart, on average, the two pictures' colour channels may be: the town goes on moving a little.</summary>
    private const double Tolerance = 6;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void Beside_the_first_window_a_new_player_sees_the_town_as_it_is_drawn_live(int width, int height)
    {
        using var game = new TestGame().Resize(width, height).Launch();
        game.WaitUntil(game.IsOpen<PanelSelectLanguage>, "the language window").Wait(0.5f);

        // The first frame behind a window is drawn live; once the dim layer has settled it comes from a picture.
        using var live = game.TakePicture();
        game.Wait(0.7f);
        using var kept = game.TakePicture();

        var right = SKRectI.Create(width * 92 / 100, height / 5, width * 8 / 100, height * 3 / 5);
        var bottom = SKRectI.Create(0, height * 93 / 100, width, height * 7 / 100);
        foreach (var strip in new[] { right, bottom })
        {
            var distance = Distance(live, kept, strip);
            Assert.True(distance < Tolerance, $"At {width}x{height} the pixels in {strip} are {distance:0.0} away from the town's");
        }
    }

    private static double Distance(SKBitmap first, SKBitmap second, SKRectI area)
    {
        var (sum, count) = (0L, 0);
        for (var y = area.Top; y < area.Bottom; y += 2)
        {
            for (var x = area.Left; x < area.Right; x += 2, count++)
            {
                var (a, b) = (first.GetPixel(x, y), second.GetPixel(x, y));
                sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            }
        }

        return sum / (3.0 * count);
    }
}
