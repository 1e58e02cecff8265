namespace Hatchvale.Game.Core.Player;

/// <summary>A monster in a public profile.</summary>
public sealed class PublicMonster
{
    public int mid;             // species
    public short skin;
    public RARITY mr;
    public int ml;              // level
    public string mn = "";      // name
    public PERSONA mp;
    public int pp;              // potential level

    public PublicMonster()
    {
    }

    public PublicMonster(MonsterStoredData monster) =>
        (mid, skin, mr, ml, mn, mp) = (monster.raceId, monster.skin, monster.rarity, monster.level, monster.GetName(), monster.persona);

    /// <summary>Enough of a monster to draw its portrait. An id that is no species gives none.</summary>
    public MonsterStoredData? ToShown() => GameData.IsSpecies(mid)
        ? new() { raceId = (short)mid, skin = skin, rarity = mr, level = short.CreateSaturating(ml), potentialLevel = short.CreateSaturating(pp) }
        : null;
}
