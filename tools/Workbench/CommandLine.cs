/*
 * Answers each question by scanning the raw arguments afresh, with no list of known options, so a
 * misspelt option is silently ignored and its fallback used.
 */
using System.Globalization;

namespace Hatchvale.Workbench;

/// <summary>Plain words and "--name value" options.</summary>
internal sealed class CommandLine(string[] args)
{
    public bool StartsWith(string name) => args.Take(WordCount(name)).SequenceEqual(name.Split(' '));

    public CommandLine After(string name) => new(args[WordCount(name)..]);

    /// <summary>
    /// An argument right after an option counts as its value: in "saver --seed 3 DIR", word 0 is
    /// "saver" and word 1 is "DIR".
    /// </summary>
    public string? Word(int index) => args.Where((arg, i) => !IsOption(arg) && (i == 0 || !IsOption(args[i - 1]))).ElementAtOrDefault(index);

    /// <summary>
    /// The first occurrence wins; null if the option is absent or comes last.
    /// </summary>
    public string? Option(string name) => args.SkipWhile(arg => arg != "--" + name).ElementAtOrDefault(1);

    /// <summary>
    /// The fallback serves only a missing option; text that is not a number throws.
    /// </summary>
    public int Number(string name, int fallback) => Option(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;

    /// <summary>A size given as "--name WIDTHxHEIGHT".</summary>
    public (int Width, int Height) Size(string name, (int Width, int Height) fallback) =>
        Option(name)?.Split('x').Select(side => int.Parse(side, CultureInfo.InvariantCulture)).ToArray() is [var width, var height]
            ? (width, height)
            : fallback;

    private static bool IsOption(string arg) => arg.StartsWith("--", StringComparison.Ordinal);

    private static int WordCount(string name) => name.Split(' ').Length;
}
