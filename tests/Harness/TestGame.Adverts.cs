using Hatchvale.Game.Platform.Adverts;
using Hatchvale.Game.Services.Adverts;

namespace Hatchvale.Harness;

// What can become of an advert. Each returns once whoever asked for it has had their answer.
public sealed partial class TestGame
{
    public TestGame WatchAdvert() => LeaveAdvert("advert/finish");

    public TestGame AbandonAdvert() => LeaveAdvert("advert/close");

    /// <summary>Makes every advert that is asked for from now on fail, until it is called with <see cref="AdOutage.None"/>.</summary>
    public TestGame FailAdverts(AdOutage outage = AdOutage.NoFill)
    {
        ((HouseAdNetwork)MediationManager.Instance.Network).Outage = outage;
        return this;
    }

    private TestGame LeaveAdvert(string button) => Tap(button).Wait(0.2f);
}
