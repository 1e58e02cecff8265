namespace Hatchvale.Game.Monsters;

/// <summary>How the seven stats are shown, by their place in a monster's per-stat arrays.</summary>
public static class Stats
{
    private static readonly string[] Names = ["hp", "mp", "physic", "armor", "magic", "resist", "speed"];

    public static IEnumerable<int> All => Enumerable.Range(0, MonsterStoredData.StatCount);

    public static string Name(int stat) => Names[stat];

    public static string Key(int stat) => $"stat_{Names[stat]}";

    public static Picture Icon(int stat) => Icons.Stat(Names[stat]);

    public static string Key(PERSONA persona) => $"persona{(int)persona}";
}
