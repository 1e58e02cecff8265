using Hatchvale.Engine.Text;
using Hatchvale.Engine.Widgets;
using SkiaSharp;

namespace Hatchvale.Engine.Tests.Widgets;

public class VeilTests : StageTest
{
    private static readonly Color Red = new(255, 0, 0), Green = new(0, 255, 0), Clear = new(0, 0, 0, 0);

    [Fact]
    public void What_lies_behind_a_veil_is_drawn_once_it_has_settled_until_the_veil_goes_or_moves()
    {
        var behind = Show(new Box(Color.White) { Tint = Red });
        var veil = Show(new Veil(Clear));
        Assert.Equal(SKColors.Red, Centre());

        behind.Tint = Green;
        Assert.Equal(SKColors.Lime, Centre());
        Advance(1);
        Assert.Equal(SKColors.Lime, Centre());

        behind.Tint = Red;
        Assert.Equal(SKColors.Lime, Centre());

        Show(new Box(Clear));
        veil.BringToFront();
        Step();
        Assert.Equal(SKColors.Red, Centre());

        behind.Tint = Green;
        veil.Active = false;
        Step();
        Assert.Equal(SKColors.Lime, Centre());
    }

    [Fact]
    public void A_text_that_changes_behind_a_veil_is_drawn_anew()
    {
        var behind = Show(new Box(Color.White) { Tint = Red });
        var counter = Show(new Label(new TextStyle(30, Color.White)) { Text = "1280" }.Anchored(Anchor.TopLeft));
        Show(new Veil(Clear));
        Centre();
        Advance(1);
        Centre();

        behind.Tint = Green;
        Assert.Equal(SKColors.Red, Centre());

        counter.Text = "1480";
        Step();
        Assert.Equal(SKColors.Lime, Centre());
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
