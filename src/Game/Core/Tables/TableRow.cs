/*
 * Turns the text cells of one table row into typed values. Int, Short, Float and List all go
 * through Cell, which fetches the text by column name and hands it to a parser. The static methods
 * at the end are parsers to pass to Cell or List, and they signal bad text with a FormatException
 * or OverflowException that Cell rewraps with the file and line.
 */
using System.Globalization;

namespace Hatchvale.Game.Core.Tables;

/// <summary>One row of a design table. A cell that is missing or does not parse throws a <see cref="TableException"/>.</summary>
public sealed class TableRow(string file, int line, IReadOnlyDictionary<string, string> cells)
{
    public string Place => $"{file}, line {line}";

    public string this[string column] => cells.GetValueOrDefault(column) ?? throw new TableException(Place, $"there is no \"{column}\" cell.");

    public bool Has(string column) => cells.ContainsKey(column);

    public int Int(string column) => Cell(column, Number<int>);

    public short Short(string column) => Cell(column, Number<short>);

    public float Float(string column) => Cell(column, Number<float>);

    /// <summary>A cell that lists values between "_".</summary>
    public T[] List<T>(string column, Func<string, T> parse) =>
        Cell(column, text => text.Split('_', StringSplitOptions.RemoveEmptyEntries).Select(parse).ToArray());

    /// <summary>
    /// Other exceptions from the parser pass through unchanged, as does the one for a missing cell.
    /// Short on "70000" overflows and so ends as a TableException.
    /// </summary>
    public T Cell<T>(string column, Func<string, T> parse)
    {
        try
        {
            return parse(this[column]);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new TableException(Place, $"\"{this[column]}\" is not valid in the column \"{column}\". {error.Message}");
        }
    }

    public static T Number<T>(string text) where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The name must match exactly, including case. Enum.Parse alone would also accept a number
    /// such as "3", which IsDefined refuses here.
    /// </summary>
    public static T Named<T>(string text) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : throw new FormatException($"{text} is no {typeof(T).Name}.");

    public static T NumberOrZero<T>(string text) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : default;
}
