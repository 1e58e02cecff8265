using Hatchvale.Game.Battle;
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Progression.Energy;
using Hatchvale.Game.Progression.Results;
using Hatchvale.Game.Services.Adverts;
using Hatchvale.Game.Services.Analytics;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Progression.Tower;

/// <summary>The tower's floors and rules: what an attempt costs, how it starts and what it pays. Any scene that asks for it gets one.</summary>
public sealed class ChallengeManager : SingletonComponent<ChallengeManager>
{
    public const string TableFile = "tables/tower.csv";

    /// <summary>What an advert multiplies the reward of a replay by.</summary>
    public const int ReplayMultiplier = 3;

    /// <summary>The floor being played, counted from 0.</summary>
    public static int currentChallenge { get; set; }

    public ChallengeData[] data { get; } = ChallengeData.Read(TableFile);

    /// <summary>What each floor gives when it is first cleared.</summary>
    public SortedDictionary<int, Item[]> reward { get; } = DataReader.ReadChallengeReward(TableFile);

    private static PlayerData Player => PlayerData.Instance;

    public static bool IsReplay(int floor) => floor < Player._hchal;

    public static bool IsLocked(int floor) => floor > Player._hchal;

    public static string TitleOf(int floor) => $"{Localization.Get("challenge")} {floor + 1}";

    public static int GetEnergyCost(int challenge) => challenge switch { < 5 => 1, < 10 => 3, < 15 => 5, < 20 => 7, _ => 10 };

    public static Item[] GetRepeatedReward(int challenge) =>
        [new(ITEM.GOLD, 10 * challenge + 20), new(ITEM.CELL, challenge + 2), new(ITEM.GOLD_EVENT, challenge + 1)];

    /// <summary>What winning a floor would pay now.</summary>
    public Item[] RewardOf(int floor) => IsReplay(floor) ? GetRepeatedReward(floor) : reward[floor];

    /// <summary>Spends the energy of the current floor and sends a team at full health against its guards.</summary>
    public void StartFloor(IEnumerable<MonsterStoredData> team)
    {
        EnergyManager.Instance.ConsumeEnergy(GetEnergyCost(currentChallenge));
        var challengeTeam = new TrainerInfo { name = "player", team = [.. team] };
        var guards = new TrainerInfo { team = [.. data[currentChallenge].enemy] };
        challengeTeam.InitTeamStat();
        guards.InitTeamStat();
        BattleReference.enc = new Encounter { type = BATTLE_TYPE.CHALLENGE, player = challengeTeam, enemy = guards };
        AnalysticManager.LogPlayChallenger(currentChallenge);
        UIManager.Instance.LoadMenuScene(Const.SCENE_BATTLE);
    }

    /// <summary>Shows the outcome of the current floor. A win is scored at once, and paid when its reveal has been tapped away.</summary>
    public void FinishFloor(BATTLE_RESULT result, TrainerInfo team)
    {
        if (result != BATTLE_RESULT.WIN)
        {
            EndgamePopup.Instance.Show(result, _ => BackToTower(), null, BATTLE_TYPE.CHALLENGE);
            return;
        }

        EndgamePopup.Instance.Show(result, OnWinChallenge, RewardOf(currentChallenge), BATTLE_TYPE.CHALLENGE);
        Player.SetHighestChallengeSCR(currentChallenge, team.GetCurrentTeamHP(), team);
        if (!IsReplay(currentChallenge))
            CloudServiceManager.Instance.GetDatabaseManager().PushRanking(RecordPaths.ChallengeBoard, checkcount: false);
    }

    private static void BackToTower() => UIManager.Instance.LoadMenuScene(Const.SCENE_CHALLENGE);

    private void OnWinChallenge(bool isX3)
    {
        var items = RewardOf(currentChallenge);
        if (!IsReplay(currentChallenge))
            Player.SetHighestChallenge(currentChallenge + 1);
        else if (isX3)
            items = [.. items.Select(item => item.WithQuantity(item.q * ReplayMultiplier))];
        GameManager.ReceiveReward(items, saveData: true);
        MediationManager.Instance.tryShowInterCount++;
        BackToTower();
    }
}
