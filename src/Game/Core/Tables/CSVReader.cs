namespace Hatchvale.Game.Core.Tables;

/// <summary>Reads semicolon-separated rows under a header row. There is no quoting: a ";" always separates cells.</summary>
public static class CSVReader
{
    /// <summary>The rows of an asset such as "tables/moves.csv"; a missing asset has none.</summary>
    public static List<TableRow> Read(string asset) => Assets.Exists(asset) ? Parse(asset, Assets.ReadText(asset)) : [];

    /// <summary>The rows of a text, leaving out those whose first cell is empty. Errors name <paramref name="file"/>.</summary>
    public static List<TableRow> Parse(string file, string text)
    {
        var lines = text.Replace("\r\n", "\n").Split('\n', '\r');
        var columns = lines[0].Split(';');
        List<TableRow> rows = [];
        for (var index = 1; index < lines.Length; index++)
        {
            var cells = lines[index].Split(';');
            if (cells[0].Length == 0)
                continue;

            Dictionary<string, string> named = [];
            foreach (var (column, cell) in columns.Zip(cells))
                named[column] = cell.Trim('"');
            rows.Add(new TableRow(file, index + 1, named));
        }

        return rows;
    }
}
