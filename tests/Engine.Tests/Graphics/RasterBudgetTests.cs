/*
 * Checks that memory of pictures from a screen that is gone is released before the next screen's
 * picture is painted, not after. Four large pictures are drawn and destroyed, then a fifth notes,
 * from inside its own painting, how much is held at that moment.
 */
using Hatchvale.Engine.Widgets;
using SkiaSharp;

namespace Hatchvale.Engine.Tests.Graphics;

public sealed class RasterBudgetTests : StageTest
{
    // At a tenth of the design size, a picture this large is 2,000 pixels square: 16 MB.
    private const float Side = 20_000;
    /// <summary>
    /// Four bytes to a pixel make 16,000,000 bytes.
    /// </summary>
    private const long PictureBytes = 2000 * 2000 * 4;

    public RasterBudgetTests() => Stage.Resize(192, 108);

    [Fact]
    public void A_new_screens_pictures_take_the_place_of_the_last_ones_before_they_are_painted()
    {
        var last = Enumerable.Range(0, 4).Select(i => Show(Large($"last {i}", _ => { }))).ToList();
        Screen(192, 108).Dispose();
        var heldBefore = Art.ResidentBytes;
        last.ForEach(node => node.Destroy());

        // The -1 stands until the painting runs, and the range check below starts at 0, so a
        // picture that is never painted fails the test.
        var (heldWhilePainting, givenBackWhilePainting, givenBack) = (-1L, 0, 0);
        Art.AfterLettingGo = () => givenBack++;
        try
        {
            Show(Large("next", _ => (heldWhilePainting, givenBackWhilePainting) = (Art.ResidentBytes, givenBack)));
            Screen(192, 108).Dispose();
        }
        finally
        {
            // The hook is static and would otherwise stay set for later tests.
            Art.AfterLettingGo = null;
        }

        // Four pictures are at least 64,000,000 bytes; while the next is painted, at least one
        // picture's worth of them must be gone.
        Assert.True(heldBefore >= 4 * PictureBytes, $"{heldBefore} bytes were held for the last screen.");
        Assert.InRange(heldWhilePainting, 0, heldBefore - PictureBytes);
        Assert.True(givenBackWhilePainting > 0, "What was let go was not given back before the new picture was painted.");
        Assert.True(Art.ResidentBytes <= heldBefore, $"{Art.ResidentBytes} bytes are held, more than the {heldBefore} before.");
    }

    private static Image Large(string name, Action<SKCanvas> paint) =>
        new Image(new Picture(name, new Rect(0, 0, 100, 100), paint)).Sized(Side, Side);
}
