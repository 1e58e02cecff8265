namespace Hatchvale.Game.Arena.Match;

/// <summary>One player's card for a match. Both games build every fighter from the two cards.</summary>
public sealed class PvPTrainerInfo
{
    /// <summary>No monster fights twice, so a team needs one for each round.</summary>
    private const int SmallestTeam = PVPBattleData.MaxRounds;

    public string name = "";
    public int avaId;
    public short avaSkin;

    /// <summary>An empty slot holds a record of level 0.</summary>
    public MonsterStoredData[] team = [];

    /// <summary>The equipped gallery's bonuses. They travel, but change nothing.</summary>
    public int[] altar = [];
    public int rankpoint;
    public string userid = "";

    public IEnumerable<MonsterStoredData> Monsters => team.Where(IsMonster);

    public bool HasEnoughMonsters => Monsters.Count() >= SmallestTeam;

    public static bool IsMonster(MonsterStoredData slot) => slot.level != 0;

    public static PvPTrainerInfo Of(PlayerData player) => new()
    {
        name = player.trainerInfo.name,
        avaId = player.trainerInfo.avatar.id,
        avaSkin = player.trainerInfo.avatar.skin,
        team = [.. player.pvpTeam.teamData.Select(monster => monster?.Clone() ?? new MonsterStoredData())],
        altar = player.GetEquipedGalleryStat(),
        rankpoint = player.seasonData.rankPoint,
        userid = player.userID,
    };

    /// <summary>A received card, under the id that the server vouches for. Null unless a whole match can be fought against it.</summary>
    public static PvPTrainerInfo? FromPeer(string json, string senderId)
    {
        if (RecordJson.FromJson<PvPTrainerInfo>(json) is not { team.Length: PvPTeam.Size } card)
            return null;

        card.userid = senderId;
        card.team = [.. card.team.Select(slot => slot ?? new MonsterStoredData())];
        foreach (var monster in card.team)
            monster.name = PeerName.Shortened(monster.name);
        return card.HasEnoughMonsters && card.Monsters.All(CanFight) ? card : null;
    }

    /// <summary>This card as one side of an encounter, with every monster at full health.</summary>
    public TrainerInfo ToTrainer() => new()
    {
        name = name,
        avatar = new PlayerAvatar { id = (short)avaId, skin = avaSkin },
        team = [.. team],
        teamHp = [.. team.Select(slot => IsMonster(slot) ? GameData.GetMonsterStats(slot).hp : 0)],
    };

    private static bool CanFight(MonsterStoredData monster) =>
        monster is { level: >= 1 and <= GameData.MaxMonsterLevel, skillSet.Length: <= MonsterStoredData.MoveSlots }
        && GameData.IsSpecies(monster.raceId)
        && monster.skillSet.All(move => GameData.skill.ElementAtOrDefault(move) is not null)
        && IsStatArray(monster.potential)
        && IsStatArray(monster.training);

    private static bool IsStatArray(short[] values) => values.Length == MonsterStoredData.StatCount && values.Min() >= 0;
}
