using System.Globalization;

namespace Hatchvale.Workbench;

/// <summary>Writes a mid-game player's data folder, to start the real window on with --data.</summary>
internal sealed class ProfileCommand : ICommand
{
    public string Name => "profile";

    public string Usage => "DIR --level N [--name NAME]   writes a mid-game player's data folder, named after it unless NAME is given";

    public bool Run(CommandLine line)
    {
        if (line.Word(0) is not { } folder)
            return false;
        var level = line.Number("level", 24);
        var name = line.Option("name") ?? TrainerNameFor(folder);

        using var game = new TestGame();
        game.Clock.Now = DateTime.Now;
        game.LaunchAtHome(player => player.MidGame(level, name));
        Stage.Quitting.Raise();

        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(game.Folder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
        Console.WriteLine($"Wrote {name}, a level {level} player, to {Path.GetFullPath(folder)}.");
        Console.WriteLine($"Play it with: dotnet run -c Release --project src/Desktop -- --data {folder}");
        return true;
    }

    // Two folders made side by side give two trainers that can be told apart in the online list.
    private static string TrainerNameFor(string folder)
    {
        var word = new string([.. Path.GetFileName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))).Where(char.IsLetterOrDigit)]);
        word = string.Concat(word.EnumerateRunes().Take(TrainerInfo.MaxNameLength));
        return word.Length == 0 ? "Juniper" : CultureInfo.InvariantCulture.TextInfo.ToTitleCase(word.ToLowerInvariant());
    }
}
