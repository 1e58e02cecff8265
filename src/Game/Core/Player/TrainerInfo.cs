namespace Hatchvale.Game.Core.Player;

/// <summary>One side of a fight: who it is, their monsters, and the HP that each has left.</summary>
public class TrainerInfo
{
    public const int MaxNameLength = 20;

    public string name = "";
    public PlayerAvatar avatar = new();
    public List<MonsterStoredData> team = [];
    public List<int> teamHp = [];

    public void InitTeamStat() => teamHp = [.. team.Select(member => GameData.GetMonsterStats(member).hp)];

    public int GetCurrentTeamHP() => teamHp.Sum();

    public void SetAvatar(PlayerAvatar ava) => avatar = ava;
}
