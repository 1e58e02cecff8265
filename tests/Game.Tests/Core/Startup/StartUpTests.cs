/*
 * Runs the game from launch to the home screen, and to a stop when a table is malformed.
 * TestGame.NewPlayer goes the whole way at once, while the other tests call GameApp.Start
 * themselves to watch the loading scene or to swap the assets first.
 */
using System.Globalization;
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Core.Startup;

namespace Hatchvale.Game.Tests.Core.Startup;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_launch_passes_the_loading_screen_writes_a_record_and_finds_it_after_a_restart()
    {
        using var game = TestGame.NewPlayer();
        Assert.Equal(Const.SCENE_HOME, game.Scene);
        Assert.NotEmpty(game.Player.dvid);
        Assert.Equal(game.Player.dvid, SaveFile.Read()?.dvid);

        // Raises tkac to 1, which the restarted game can know only from the file.
        game.Player.AddKeyAction();
        game.Restart();

        Assert.Equal((Const.SCENE_HOME, 1), (game.Scene, game.Player.tkac));
    }

    [Fact]
    public void Home_opens_only_after_the_bar_has_filled_and_the_cover_has_had_its_time_to_fade_in()
    {
        using var game = new TestGame();
        GameApp.Start(game.Settings);
        game.WaitUntil(() => game.Scene == Const.SCENE_LOADING);

        var shown = new List<float>();
        game.WaitUntil(() =>
        {
            // Adds one reading per poll while the loading scene is up, and skips polls where no
            // percentage is on screen.
            if (game.Scene == Const.SCENE_LOADING && game.Texts.LastOrDefault(text => text.EndsWith('%')) is { } caption)
                shown.Add(float.Parse(caption.TrimEnd('%'), CultureInfo.InvariantCulture));
            return game.Scene == Const.SCENE_HOME;
        });

        // Equal to its own sorted copy only if the bar never went back.
        Assert.Equal(shown.Order(), shown);
        // Each reading stands for one frame, so the number of readings at 100 gives the time the
        // full bar stayed.
        var fullFor = shown.Count(percent => percent == 100) * Sandbox.FrameSeconds;
        Assert.InRange(fullFor, 1.25f, 1.4f);
    }

    [Fact]
    public void A_malformed_table_stops_start_up_and_names_its_file_and_row()
    {
        var root = Assets.Root;
        using var game = new TestGame();
        try
        {
            // If the text to replace were no longer in the table, the copy would be valid and no
            // fault would be thrown.
            Assets.Root = CopyWith(game.Folder, root, TableFiles.Species, text => text.Replace("FIRE;62;", "FIRE;lots;"));
            GameApp.Start(game.Settings);

            var fault = Assert.Throws<GameFaultException>(() => game.Advance(1));
            // The fault is thrown once. The game must go on running after it, so that the message
            // can be seen.
            game.Advance(1);

            Assert.Contains("tables/species.csv, line 2", fault.Message);
            Assert.True(game.Shows("tables/species.csv, line 2: \"lots\" is not valid in the column \"hp\"."));
            Assert.Equal(Const.SCENE_LOADING, game.Scene);
        }
        finally
        {
            // The root is static and so shared with other tests, which would otherwise read the
            // altered copy.
            Assets.Root = root;
        }
    }

    /// <summary>A copy of the assets made of links, with one file rewritten.</summary>
    private static string CopyWith(string folder, string root, string doctored, Func<string, string> change)
    {
        var copy = Directory.CreateDirectory(Path.Combine(folder, "assets")).FullName;
        // Everything but "tables" is linked whole. That folder is made for real, with a link for
        // each file, so that a single one can be replaced.
        foreach (var entry in Directory.GetFileSystemEntries(root).Where(entry => Path.GetFileName(entry) != "tables"))
            File.CreateSymbolicLink(Path.Combine(copy, Path.GetFileName(entry)), entry);
        var tables = Directory.CreateDirectory(Path.Combine(copy, "tables")).FullName;
        foreach (var table in Directory.GetFileSystemEntries(Path.Combine(root, "tables")))
            File.CreateSymbolicLink(Path.Combine(tables, Path.GetFileName(table)), table);

        var target = Path.Combine(copy, doctored);
        var text = change(File.ReadAllText(target));
        // Without this the text would be written through the link and into the real asset.
        File.Delete(target);
        File.WriteAllText(target, text);
        return copy;
    }
}
