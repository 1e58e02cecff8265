/*
 * Starts the game, runs it until its loop ends, and returns 0, or 1 when a LaunchException stopped
 * the launch. Order matters: the folder is claimed before the log opens in it, and the stage
 * starts before the server is connected.
 */
using Hatchvale.Desktop;
using Hatchvale.Engine.Diagnostics;
using Hatchvale.Engine.Graphics;
using Hatchvale.Engine.Scenes;
using Hatchvale.Game.Core.Startup;
using Hatchvale.Game.Platform.Cloud;

try
{
    var options = LaunchOptions.Read(args);
    using var claim = DataFolderClaim.Take(options.DataFolder);
    var logFile = Path.Combine(options.DataFolder, "hatchvale.log");
    using var log = DataFolderClaim.Open(options.DataFolder, () => new FileLog(logFile, TimeProvider.System));
    using var server = new ServerChoice(options, log);
    // Parsing the loading screen's pictures takes longer than starting the window, so it begins first.
    _ = Art.WarmBeforeStart(GameApp.FirstPictures(options.Settings));
    using var window = new GameWindow();

    var setup = new StageSetup(options.DataFolder, new DesktopDevice(window), log, TimeProvider.System, Random.Shared.Next()) { WarmsArt = true };
    DataFolderClaim.Open(options.DataFolder, () => Stage.Start(setup));
    using var audio = new SdlAudio();
    Backend.Cloud = server.Connect();
    GameApp.Start(options.Settings);
    new FrameLoop(window).Run();
    Stage.Stop();
    return 0;
}
catch (LaunchException exception)
{
    // Leaving the try block has already disposed the window and the claim, in reverse order, so
    // the message can open a window of its own.
    LaunchMessage.Tell(exception);
    return 1;
}
