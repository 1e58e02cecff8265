using Hatchvale.Game.Progression.Energy;
using Hatchvale.Game.Progression.Tutorial;

namespace Hatchvale.Game.Core;

/// <summary>Grants rewards, refills the energy at a level-up, and holds the tutorial pointer's place.</summary>
public sealed class GameManager : SingletonComponent<GameManager>
{
    public TutorialCursor Tutorial { get; } = new();

    /// <summary>Grants copies of the items, with the VIP bonus for a member.</summary>
    public static void ReceiveReward(IEnumerable<Item> reward, bool saveData)
    {
        var record = PlayerData.Instance;
        record.AddItems(reward, hasVIPProfit: record.vd.iv);
        if (saveData)
            record.Save(checkCooldown: false, pushCloud: true);
    }

    public void Init() => PlayerData.Instance.LevelChanged.Subscribe(this, HandleLevelChanged);

    private static void HandleLevelChanged(int levelsGained)
    {
        if (levelsGained >= 1 && EnergyManager.Instance.energy < GameData.GetCurrentMaxEnergy())
            EnergyManager.Instance.SetFullEnergy();
    }
}
