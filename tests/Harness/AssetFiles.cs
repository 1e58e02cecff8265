using System.Text.RegularExpressions;

namespace Hatchvale.Harness;

/// <summary>Lists what is in the repository, for the checks of content.</summary>
public static class AssetFiles
{
    /// <summary>The names of the pictures in and under a folder of <c>assets/art</c>.</summary>
    public static IEnumerable<string> Art(string folder) => Directory.GetFiles(Assets.PathOf($"art/{folder}"), "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(Assets.PathOf("art"), file), null).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    /// <summary>Every match of a pattern in the game's source.</summary>
    public static IEnumerable<(string File, Match Match)> InSource(string pattern) =>
        from file in Directory.GetFiles(Assets.PathOf("../src/Game"), "*.cs", SearchOption.AllDirectories)
        from match in Regex.Matches(File.ReadAllText(file), pattern)
        select (Path.GetFileName(file), match);
}
