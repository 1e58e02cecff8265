namespace Hatchvale.Harness;

/// <summary>Monsters as a player would field them, for simulated battles.</summary>
public static class TypicalMonster
{
    /// <summary>Untrained and of a persona that favours mana, with the latest moves that fit its slots.</summary>
    public static MonsterStoredData Stored(int species, int level, RARITY rarity = RARITY.RARE)
    {
        var monster = new MonsterStoredData { raceId = (short)species, level = (short)level, rarity = rarity, persona = PERSONA.CALM };
        var slots = GameData.GetNumOfSkillByForm(GameData.Species(species).form);
        GameData.GetMonsterSkillList(species, level).TakeLast(slots).ToList().CopyTo(monster.skillSet);
        return monster;
    }

    public static MonsterStats Fighter(int species, int level, RARITY rarity = RARITY.RARE) =>
        GameData.GetMonsterStats(Stored(species, level, rarity));
}
