namespace Hatchvale.Game.Monsters.Detail;

/// <summary>A monster's seven stats as they stand, one to a line.</summary>
public sealed class StatList : Column
{
    private readonly StatUI[] rows = [.. Stats.All.Select(stat => new StatUI(stat, showsChange: false))];

    public StatList() => Add(rows.Select(row => row.Grow()));

    public void Show(MonsterStats stats, PERSONA persona)
    {
        foreach (var (row, value) in rows.Zip(stats.StatValues()))
            row.Init(value, change: 0, persona);
    }
}
