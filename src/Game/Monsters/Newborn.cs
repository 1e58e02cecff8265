namespace Hatchvale.Game.Monsters;

/// <summary>How a monster begins, whether it is hatched, chosen as a starter or resurrected.</summary>
internal static class Newborn
{
    private const int MaxPotential = 10;

    /// <summary>A monster with the moves of its level equipped, and nothing rolled yet.</summary>
    public static MonsterStoredData Of(short species, short level)
    {
        var monster = new MonsterStoredData { raceId = species, level = level };
        GameData.GetMonsterSkillList(species, level).Take(MonsterStoredData.MoveSlots).ToList().CopyTo(monster.skillSet);
        return monster;
    }

    public static PERSONA RollPersona() => Rng.Rules.Pick(Enum.GetValues<PERSONA>());

    public static short[] RollPotential() => [.. Stats.All.Select(_ => (short)Rng.Rules.Range(0, MaxPotential + 1))];
}
