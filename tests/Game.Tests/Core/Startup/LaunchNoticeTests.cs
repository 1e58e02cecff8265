/*
 * Starts a stage without a data folder, shows the notice through GameApp, leaves it by a button or
 * a key, and then tries to write.
 */
using Hatchvale.Engine.Input;
using Hatchvale.Game.Core.Startup;

namespace Hatchvale.Game.Tests.Core.Startup;

/// <summary>What a player sees when the game cannot start: on a stage with no data folder, so that nothing is written anywhere.</summary>
public sealed class LaunchNoticeTests
{
    /// <summary>
    /// The square brackets in the path could be taken for markup, so they show whether the text is
    /// escaped.
    /// </summary>
    private const string Reason = "Hatchvale cannot write to /home/[sam]/data. Choose another folder with --data DIR.";

    [Theory]
    [InlineData("ok")]
    [InlineData("close")]
    [InlineData("Escape")]
    public void The_reason_is_shown_as_written_and_each_way_out_ends_the_run_without_writing(string way)
    {
        using var game = new TestGame();
        var before = Directory.GetFileSystemEntries(game.Folder);
        Stage.Start(new StageSetup(DataFolder: null, game.Device, game.Log, game.Clock, Seed: 1));
        GameApp.TellWhyNotStarted("Hatchvale cannot start", Reason);
        game.Advance(0.5f);

        Assert.Equal(Reason, Markup.Strip(game.Find<Label>("reason").Text));
        Assert.True(game.Shows("Hatchvale cannot start"));
        Assert.False(game.Device.WasAskedToQuit);

        if (way == "Escape")
            game.Press(Key.Escape);
        else
            game.Tap(way);

        Assert.True(game.Device.WasAskedToQuit);
        // Setting a preference must pass quietly without a data folder, whereas writing a file
        // directly must throw. The listing taken at the start then shows that neither left
        // anything behind.
        Preferences.SetString("key_language", "1");
        Assert.Throws<UnauthorizedAccessException>(() => DataFolder.Write("stray.txt", "x"u8));
        Assert.Equal(before, Directory.GetFileSystemEntries(game.Folder));
    }
}
