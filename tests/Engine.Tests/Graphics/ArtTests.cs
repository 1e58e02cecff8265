/*
 * Shows an image of a picture that does not exist and expects Show itself to throw a fault that
 * names the picture.
 */
using Hatchvale.Engine.Widgets;
using Hatchvale.Harness;

namespace Hatchvale.Engine.Tests.Graphics;

public class ArtTests : StageTest
{
    [Fact]
    public void A_missing_picture_fails_the_test()
    {
        var image = new Image(Art.Get("no/such/picture")).Sized(100);

        var fault = Assert.Throws<GameFaultException>(() => Show(image));
        Assert.Contains("no/such/picture", fault.Message);
    }
}
