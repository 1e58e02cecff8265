using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Economy.Store;
using Hatchvale.Game.Platform.Cloud;

namespace Hatchvale.Game.Core.Cloud;

/// <summary>Owns the game's gateway to the server, and makes the first reads of a run.</summary>
public sealed class CloudServiceManager : SingletonComponent<CloudServiceManager>
{
    private readonly CloudDatabaseManager database = new(Backend.Cloud);

    /// <summary>Whether the services have started. Analytics are dropped until then.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The login switch, once it has arrived.</summary>
    public EnableLogin? loginData { get; private set; }

    public bool IsAuthenticated() => database.User is not null;

    public CloudDatabaseManager GetDatabaseManager() => database;

    /// <summary>Never holds start-up back: the reads go out on the next frame, when the other managers are ready for their answers.</summary>
    public void Init()
    {
        Log.Info("Start Config");
        MainThread.Post(InitializeCloud);
    }

    protected override void OnCreate() => Backend.Cloud.SignInExpired.Subscribe(this, database.SignOut);

    private void InitializeCloud()
    {
        IsLoaded = true;

        // A sign-in that was cut short has left a user, but no record of theirs; and a record that claims an account whose sign-in
        // is not held here (lost, or made in the folder that this one was copied from) asks for the password again.
        if (!PlayerData.Instance.isLoggedin || database.User is null)
            database.SignOut();
        IAPManager.Instance.FetchSaleStatus();
        database.FetDailyReward();
        database.FetchRankings();
        database.FetchEnableLogin(OnFetchLoginCompleted);
        database.FetchEveOfYear(OnFetchEveCompleted);
        EventManager.TriggerEvent(EventNames.CloudInitComplete);
        Log.Info("The cloud services have started.");
    }

    private void OnFetchLoginCompleted(EnableLogin? record)
    {
        if (record is null)
            return;
        loginData = record;
        database.configData.loginState = record.state;
        EventManager.TriggerEvent(EventNames.FetchLoginCompleted);
    }

    private void OnFetchEveCompleted(EveOfYear? record)
    {
        if (record is not null)
            database.configData.eveOfYear = (EVENT_OF_YEAR)record.eveId;
    }
}
