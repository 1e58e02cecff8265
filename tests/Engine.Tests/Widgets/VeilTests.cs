using Hatchvale.Engine.Widgets;
using SkiaSharp;

namespace Hatchvale.Engine.Tests.Widgets;

public class VeilTests : StageTest
{
    private static readonly Color Red = new(255, 0, 0), Green = new(0, 255, 0), Clear = new(0, 0, 0, 0);

    [Fact]
    public void What_lies_behind_a_veil_is_drawn_once_until_the_veil_goes_or_moves()
    {
        var behind = Show(new Box(Color.White) { Tint = Red });
        var veil = Show(new Veil(Clear));
        Assert.Equal(SKColors.Red, Centre());

        behind.Tint = Green;
        Assert.Equal(SKColors.Red, Centre());

        Show(new Box(Clear));
        veil.BringToFront();
        Step();
        Assert.Equal(SKColors.Lime, Centre());

        behind.Tint = Red;
        veil.Active = false;
        Step();
        Assert.Equal(SKColors.Red, Centre());
    }

    private static SKColor Centre()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        Stage.LayOut();
        Stage.Draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelColor(960, 540);
    }
}
