using Hatchvale.Game.Core.Account;

namespace Hatchvale.Game.Core.Saving;

/// <summary>Keeps the player record on disk and in the cloud, and holds the player's combat power.</summary>
public sealed partial class ProfileManager : SingletonComponent<ProfileManager>
{
    private const int CountedMonsters = 6;
    private const int PowerPerLevel = 100;

    private readonly SavingMachine savingMachine = new(SessionGuard.PushIfAllowed);

    /// <summary>As of the last <see cref="ReCalculateCP"/>.</summary>
    public int CombatPower { get; private set; }

    /// <summary>Makes the saved record the live one, or a new record when there is none.</summary>
    public void CreateOrLoadLocalData()
    {
        var saved = SaveFile.Read();
        PlayerData.Instance = saved ?? LegacyRecord.MigrateSuperData() ?? PlayerData.CreateNew();
        ReCalculateCP();

        // Each level adds to the power: counted now, so that the next toast shows only its own gain.
        PlayerData.Instance.LevelChanged.Subscribe(this, _ => ReCalculateCP());
        if ((saved is null || SaveFile.WasRestored) && !SaveFile.IsLocked)
            SaveDataToLocal();
    }

    public void SaveDataToLocal() => SaveFile.Write(PlayerData.Instance);

    public void SaveUserDataToCloud()
    {
        if (PlayerData.Instance.tutPhase >= PlayerData.TutorialFinished)
            savingMachine.Save();
    }

    public CombatPowerChange ReCalculateCP()
    {
        Log.Info($"Old combat power = {CombatPower}");
        var (record, before) = (PlayerData.Instance, CombatPower);
        var powers = record.OwnedMonsters.Select(monster => GameData.GetMonsterStats(monster).GetCombatPower());
        CombatPower = powers.OrderDescending().Take(CountedMonsters).Sum()
            + CountedMonsters * record.GetTotalCombatPowerOfGallery()
            + PowerPerLevel * record.GetLevel();
        Log.Info($"New combat power = {CombatPower}");
        return new CombatPowerChange(Math.Max(before, 0), Math.Max(CombatPower, 0));
    }

    protected override void OnCreate()
    {
        Stage.Quitting.Subscribe(this, () =>
        {
            SaveOnLeaving();
            SaveFile.WaitForWrites();
        });
        Stage.Paused.Subscribe(this, paused =>
        {
            if (paused)
                SaveOnLeaving();
        });
    }

    protected override void OnUpdate()
    {
        savingMachine.Update();
        if (PlayerData.IsLoaded)
            PlayerData.Instance.UpdateSaveCooldownTime();
        SaveNotices.ShowLoadNotice();
    }

    private static void SaveOnLeaving()
    {
        if (PlayerData.IsLoaded)
            PlayerData.Instance.Save(checkCooldown: false, pushCloud: false);
    }
}
