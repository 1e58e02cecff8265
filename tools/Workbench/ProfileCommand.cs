namespace Hatchvale.Workbench;

/// <summary>Writes a mid-game player's data folder, to start the real window on with --data.</summary>
internal sealed class ProfileCommand : ICommand
{
    public string Name => "profile";

    public string Usage => "DIR --level N   writes a mid-game player's data folder";

    public bool Run(CommandLine line)
    {
        if (line.Word(0) is not { } folder)
            return false;

        using var game = new TestGame();
        game.Clock.Now = DateTime.Now;
        game.LaunchAtHome(player => player.MidGame(line.Number("level", 24)));
        Stage.Quitting.Raise();

        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(game.Folder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
        return true;
    }
}
