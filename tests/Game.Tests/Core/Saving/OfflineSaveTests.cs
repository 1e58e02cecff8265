/*
 * Gives out a reward while the device has no network, reads it back from disk, then taps the box's
 * button once offline and once online to compare what each tap does.
 */
using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Game.Tests.Core.Saving;

public sealed class OfflineSaveTests
{
    [Fact]
    public void Without_a_network_the_save_is_written_and_retry_closes_the_box_only_once_it_is_back()
    {
        using var game = TestGame.AtHome();
        game.Device.IsNetworkReachable = false;
        GameManager.ReceiveReward([new Item(ITEM.CANDY, 3)], saveData: true);
        Assert.Equal(3, SaveFile.Read()?.GetItemQuantity(ITEM.CANDY));

        Assert.True(game.Tap("yes").Wait(1).IsOpen<NotifyPopup>());
        game.Device.IsNetworkReachable = true;
        Assert.False(game.Tap("yes").Wait(1).IsOpen<NotifyPopup>());
    }
}
