using System.Text.RegularExpressions;

namespace Hatchvale.Harness;

/// <summary>Searches the game's source, for the checks of content.</summary>
public static class SourceFiles
{
    /// <summary>Every match of a pattern in the game's source.</summary>
    public static IEnumerable<(string File, Match Match)> Search(string pattern) =>
        from file in Directory.GetFiles(Assets.PathOf("../src/Game"), "*.cs", SearchOption.AllDirectories)
        from match in Regex.Matches(File.ReadAllText(file), pattern)
        select (Path.GetFileName(file), match);
}
