/*
 * Builds the encounter for the first battle by choosing a level 1 enemy from the starter's race
 * and giving each monster a team of its own.
 */
namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>The scripted first battle: the starter against a fledgling that knows one move.</summary>
public static class TutorialBattle
{
    public static Encounter For(MonsterStoredData starter)
    {
        // Race 3 meets species 21 with move 41; races other than 0 and 3 fall through to species
        // 12.
        var (species, move) = starter.raceId switch { 0 => (9, 19), 3 => (21, 41), _ => (12, 23) };
        var enemy = new MonsterStoredData { raceId = (short)species, level = 1, persona = PERSONA.CALM, rarity = RARITY.FANTASTIC };
        enemy.skillSet[0] = move;
        return new Encounter { type = BATTLE_TYPE.TUTORIAL, player = Side(starter), enemy = Side(enemy) };
    }

    private static TrainerInfo Side(MonsterStoredData monster)
    {
        var side = new TrainerInfo { team = [monster] };
        side.InitTeamStat();
        return side;
    }
}
