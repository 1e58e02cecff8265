namespace Hatchvale.Engine.Storage;

/// <summary>The read-only files that ship with the game.</summary>
public static class Assets
{
    /// <summary>Beside a published game, or above a build in the repository. Tests point it at a doctored copy.</summary>
    public static string Root { get; set; } = Locate();

    public static string PathOf(string asset) => Path.Combine(Root, asset);

    public static bool Exists(string asset) => File.Exists(PathOf(asset));

    public static string ReadText(string asset) => File.ReadAllText(PathOf(asset));

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate))
                return candidate;
        }

        throw new DirectoryNotFoundException($"There is no assets folder at or above {AppContext.BaseDirectory}.");
    }
}
