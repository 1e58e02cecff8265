namespace Hatchvale.Game.Core;

/// <summary>A weighted random pick: each id comes up in proportion to its weight.</summary>
public sealed class ChanceTable<T> where T : notnull
{
    private readonly OrderedDictionary<T, int> table = [];

    public int total => table.Values.Sum();

    /// <summary>Adds weight to an id. A weight below 1 is ignored.</summary>
    public void AddItem(T id, int chance)
    {
        if (chance >= 1)
            table[id] = GetValue(id) + chance;
    }

    /// <summary>The id at a position along the summed weights; the type's default past their end.</summary>
    public T? GetItem(int no)
    {
        var reached = 0;
        foreach (var (id, chance) in table)
        {
            reached += chance;
            if (reached > no)
                return id;
        }

        return default;
    }

    public T? GetRandomItem() => GetItem(Rng.Rules.Range(0, total));

    public int GetValue(T id) => table.GetValueOrDefault(id);

    public float GetPercentage(T id) => GetValue(id) * 100f / total;

    public void ClearTable() => table.Clear();

    public void CopyTable(ChanceTable<T> otherTbl)
    {
        ClearTable();
        foreach (var (id, chance) in otherTbl.table)
            AddItem(id, chance);
    }
}
