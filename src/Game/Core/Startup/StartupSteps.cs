using System.Globalization;
using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Core.Startup;

/// <summary>Brings up the services and the player record, in the order that each needs the one before.</summary>
public static class StartupSteps
{
    public static void Run()
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.GetCultureInfo("en-us");
        CreateServices();
        DataReader.Read();
    }

    private static void CreateServices()
    {
        Stage.Layer(Layers.Popups).Add(new PopupManagerNol());
        Stage.Services.Add(
        [
            new EventManager(),
            new GlobalEventManager(),
            new UIManager(),
            new AudioManager(),
        ]);
    }
}
