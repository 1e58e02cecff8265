/*
 * Starts the game in two stages. The first sets the culture, adds the popup, event, interface and
 * sound managers and reads the design tables; an operator tool stops there. The second adds the
 * services, loads the player record and then initialises the services one by one. A manager built
 * on SingletonComponent registers itself in its constructor, so once it has been added, Instance
 * finds it. A broken table throws in the first stage, before the record is touched.
 */
using System.Globalization;
using Hatchvale.Game.Arena.Lobby;
using Hatchvale.Game.Arena.Match;
using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Languages;
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Economy.Store;
using Hatchvale.Game.Economy.Vip;
using Hatchvale.Game.Platform.Adverts;
using Hatchvale.Game.Progression.Dialogue;
using Hatchvale.Game.Progression.Energy;
using Hatchvale.Game.Progression.Quests;
using Hatchvale.Game.Progression.Tutorial;
using Hatchvale.Game.Services.Adverts;
using Hatchvale.Game.Services.Reminders;
using Hatchvale.Game.Shell.Profile;
using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Core.Startup;

/// <summary>Brings up the services and the player record, in the order that each needs the one before.</summary>
public static class StartupSteps
{
    /// <summary>
    /// Runs in one go on the calling thread. Loading catches a TableException from here and shows
    /// its message instead of opening Home.
    /// </summary>
    public static void Run()
    {
        RunWithoutPlayer();
        // Has to precede the Instance calls below: asking for a missing SingletonComponent would
        // make one in the current scene instead of among the stage's services.
        CreateServices();
        ProfileManager.Instance.CreateOrLoadLocalData();
        // Needs the record that the line above created or loaded.
        PlayerData.Instance.PrepareForLaunch();
        DataManager.Init();
        CloudServiceManager.Instance.Init();
        EnergyManager.Instance.Init();
        GameManager.Instance.Init();
        QuestManager.Instance.Init();
        VIPManager.Instance.Init();
        PushNotificationManager.Instance.Init();
    }

    /// <summary>The tables and the interface alone. The operator tools need no more, and so cannot touch the device's save.</summary>
    public static void RunWithoutPlayer()
    {
        // Set before the tables are read, so that culture-dependent parsing and formatting do not
        // follow the device's language: the loading bar shows 12.50% and not 12,50%. The thread
        // default covers other threads too.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.GetCultureInfo("en-us");
        Stage.Layer(Layers.Popups).Add(new PopupManagerNol());
        Stage.Services.Add([new EventManager(), new GlobalEventManager(), new UIManager(), new AudioManager()]);
        DataReader.Read();
    }

    /// <summary>
    /// Called after the tables are read; ArtPreloader, for one, walks the species table and the
    /// player's monsters when it starts.
    /// </summary>
    private static void CreateServices()
    {
        Stage.Layer(Layers.Tutorial).Add(new DialogManager());
        Stage.Services.Add(
        [
            new ArtPreloader(),
            new CloudServiceManager(),
            new DateTimeManager(),
            new EnergyManager(),
            new FlagManager(),
            new GameManager(),
            new MediationManager(),
            new AdAnalyticsSetup(new OfflineAdAnalytics()),
            new AttPermissionRequest(),
            new PushNotificationManager(),
            new ProfileManager(),
            new QuestManager(),
            new IAPManager(),
            new Purchaser(),
            new SeasonRankManager(),
            new ChatManager(),
            new PvPManager(),
            new TutorialManager(),
            new EvolutionLesson(),
            new VIPManager(),
        ]);
    }
}
