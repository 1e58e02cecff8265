using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Monsters.Starters;

/// <summary>One of the three monsters that a new player may begin with.</summary>
public sealed record Starter(short Species, PERSONA Persona, string DescriptionKey)
{
    private const short Level = 10;
    private const uint Id = 1;

    public static IReadOnlyList<Starter> All { get; } =
    [
        new(0, PERSONA.MODEST, "starter_fire"), new(3, PERSONA.MODEST, "starter_water"), new(6, PERSONA.ADAMANT, "starter_grass"),
    ];

    /// <summary>Makes this the first monster and the avatar of a fresh record, and saves.</summary>
    public MonsterStoredData Adopt()
    {
        var player = PlayerData.Instance;

        // A game that ended between the pick and the tutorial's next save asks again; the new choice replaces the old.
        if (player.OwnedMonsters.FirstOrDefault(owned => owned.cId == Id) is { } earlier)
            player.RemoveMonster(earlier);

        var monster = Newborn.Of(Species, Level);
        (monster.persona, monster.potential) = (Persona, Newborn.RollPotential());
        player.AddMonster(monster);
        monster.cId = Id;
        player.trainerInfo.avatar = new PlayerAvatar { type = AVATAR_TYPE.MONSTER, id = Species };
        ProfileManager.Instance.ReCalculateCP();

        // Its potential was rolled: at once, so that a crash cannot offer the pick again.
        player.Save(checkCooldown: false, pushCloud: true);
        AnalysticManager.LogSelectStarter(Species);
        return monster;
    }
}
