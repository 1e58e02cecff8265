using System.Text.RegularExpressions;

namespace Hatchvale.Harness;

/// <summary>Searches the game's source, for the checks of content.</summary>
public static class SourceFiles
{
    private static readonly string Root = Assets.PathOf("../src/Game");

    /// <summary>Every match of a pattern in the game's source, with the file's path from the game's folder.</summary>
    public static IEnumerable<(string File, Match Match)> Search(string pattern) =>
        from file in Directory.GetFiles(Root, "*.cs", SearchOption.AllDirectories)
        from match in Regex.Matches(File.ReadAllText(file), pattern)
        select (Path.GetRelativePath(Root, file).Replace('\\', '/'), match);
}
