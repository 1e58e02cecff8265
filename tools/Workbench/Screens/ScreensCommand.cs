using System.Text.RegularExpressions;
using Hatchvale.Game.Core.Languages;

namespace Hatchvale.Workbench.Screens;

/// <summary>Draws a PNG of every scene, popup and tab.</summary>
internal sealed class ScreensCommand : ICommand
{
    public string Name => "screens";

    public string Usage => "DIR [--language xx] [--size 1280x720] [NAME]   a PNG of every screen, or of those whose name begins with NAME (a regular expression)";

    public bool Run(CommandLine line)
    {
        var shots = Discovery.All<IShotList>().SelectMany(list => list.Shots).Where(shot => Regex.IsMatch(shot.Name, $"^({line.Word(1)})")).ToList();
        var failed = shots.Count(shot => !TryDraw(shot, line));
        Figure.Print("screens", shots.Count - failed);
        return shots.Count > 0 && failed == 0;
    }

    private static bool TryDraw(Shot shot, CommandLine line)
    {
        // The size of the window that a new player first sees.
        var size = (line.Option("size") ?? "1280x720").Split('x').Select(int.Parse).ToArray();
        try
        {
            using var game = shot.Start().Resize(size[0], size[1]);
            // Chosen as a player chooses it, so that a shot which restarts the game keeps it.
            DataManager.LoadGameText(DataManager.LanguageOf(line.Option("language") ?? Localization.Fallback));
            var language = Localization.Language;
            shot.Reach(game);
            if (Localization.Language != language)
                throw new GameFaultException($"The shot ended in \"{Localization.Language}\" instead of \"{language}\".");

            // Off every control, so that none is drawn hovered.
            Engine.Input.Pointer.Move(-Vector2.One);
            game.Wait(shot.Settle).SavePicture(Path.Combine(line.Word(0) ?? ".", shot.Name + ".png"));
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{shot.Name}: {(exception is GameFaultException ? exception.Message : exception)}");
            return false;
        }
    }
}
