namespace Hatchvale.Game.Tests.Core.Tables;

/// <summary>The base of the checks on the shipped tables. A failure lists every fault with its file and line.</summary>
public abstract class TableContentTest : Sandbox
{
    protected TableContentTest() => DataReader.Read();

    protected delegate void Require(bool condition, string expectation);

    protected static void CheckRows(string file, Action<TableRow, int, Require> check)
    {
        List<string> faults = [];
        var rows = CSVReader.Read(file);
        foreach (var (index, row) in rows.Index())
            check(row, index, (condition, expectation) => faults.AddRange(condition ? [] : [$"{row.Place}: {expectation}"]));
        Assert.True(rows.Count > 0, $"{file} has no rows.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>For a table whose rows follow an enumeration and carry its names as a reader's aid.</summary>
    protected static void CheckOrder<T>(string file, string column, IEnumerable<T> values) =>
        Assert.Equal(values.Select(value => $"{file}: {value}"), CSVReader.Read(file).Select(row => $"{file}: {row[column]}"));

    protected static void RequireText(Require require, string key) => require(Localization.Has(key), $"the text \"{key}\" must exist");
}
