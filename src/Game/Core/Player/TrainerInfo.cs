namespace Hatchvale.Game.Core.Player;

/// <summary>One side of a fight: who it is, their monsters, and the HP that each has left.</summary>
public class TrainerInfo
{
    public const int MaxNameLength = 20;

    public string name = "";
    public PlayerAvatar avatar = new();
    public List<MonsterStoredData> team = [];
    public List<int> teamHp = [];

    /// <summary>The place of the first member with HP left, or -1.</summary>
    public int FirstLiving => teamHp.FindIndex(hp => hp > 0);

    /// <summary>A member made ready for battle, with the HP that it has left.</summary>
    public MonsterStats Fighter(int place)
    {
        var fighter = GameData.GetMonsterStats(team[place]);
        fighter.hp = teamHp[place];
        return fighter;
    }

    public void InitTeamStat() => teamHp = [.. team.Select(member => GameData.GetMonsterStats(member).hp)];

    public int GetCurrentTeamHP() => teamHp.Sum();

    public void SetAvatar(PlayerAvatar ava) => avatar = ava;
}
