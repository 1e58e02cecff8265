using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Progression.Energy;

namespace Hatchvale.Harness;

/// <summary>A sandbox with the design tables, a player record and the services that work on it, but no screens.</summary>
public sealed class RecordSandbox : Sandbox
{
    public RecordSandbox(int seed = 1) : base(seed) => Load();

    public PlayerBuilder Player { get; } = new();

    public PlayerData Record => PlayerData.Instance;

    /// <summary>The save file, once every save handed to the disk is in it, so that a test that changes it has the last word.</summary>
    public string SavePath
    {
        get
        {
            SaveFile.WaitForWrites();
            return DataFolder.PathOf(SaveFile.Name);
        }
    }

    /// <summary>Starts again from what is on disk, as after a crash.</summary>
    public void Restart()
    {
        StartEngine();
        Load();
    }

    public void SaveAndRestart()
    {
        Player.Saved();
        Restart();
    }

    private static void Load()
    {
        Stage.Services.Add([new EventManager(), new GlobalEventManager(), new ProfileManager()]);
        Stage.Services.Add([new GameManager(), new EnergyManager(), new SeasonRankManager()]);
        DataReader.Read();
        ProfileManager.Instance.CreateOrLoadLocalData();
        PlayerData.Instance.PrepareForLaunch();
        EnergyManager.Instance.Init();
        GameManager.Instance.Init();
    }
}
