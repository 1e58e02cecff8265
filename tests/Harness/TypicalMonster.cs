using Hatchvale.Game.Monsters.Feeding;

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

    public static int AnySpecies(int form) => Rng.Rules.Pick([.. GameData.AllSpecies.Where(species => species.form == form)]).id;

    /// <summary>Any final form at the top level, rarity and potentials. It is left untrained, so a real best team does better still.</summary>
    public static MonsterStoredData Perfected()
    {
        var monster = Stored(AnySpecies(form: 3), GameData.MaxMonsterLevel, RARITY.DIVINE);
        monster.potentialLevel = (short)Potential.CapOf(monster.rarity);
        Array.Fill(monster.potential, (short)new Potential(monster).maxPotential);
        return monster;
    }
}
