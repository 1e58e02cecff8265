using System.Globalization;
using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Workbench.Kills;

/// <summary>
/// The victim of <see cref="KillsCommand"/>: it earns coins and saves them in bursts, mostly through the throttle, one second of game
/// time a frame, until it is killed. After each frame, once what it handed to the disk is written, it prints its balance and the time.
/// </summary>
internal sealed class SaverCommand : ICommand
{
    public const string Word = "saver";

    /// <summary>Two saves a second apart, then none until the throttle's window is long over: the held-back second must be written.</summary>
    private const int BurstFrames = 8, SavesInBurst = 2;

    /// <summary>Some saves skip the throttle, so that kills also fall on writes that follow each other closely.</summary>
    private const int ForcedEvery = 3;

    /// <summary>Long frames, so that the throttle's windows pass quickly.</summary>
    public const float FrameSeconds = 1;

    /// <summary>Ends a saver whose killer has itself been stopped.</summary>
    private const int MostFrames = 100_000;

    public string Name => Word;

    public string Usage => "DIR   the process that \"kills\" starts and kills";

    public bool Run(CommandLine line)
    {
        if (line.Word(0) is not { } folder)
            return false;

        var clock = new ManualClock();
        Stage.Start(new StageSetup(folder, new FakeDevice(), new RecordingLog(), clock, 1));
        DataReader.Read();
        ProfileManager.Instance.CreateOrLoadLocalData();
        var record = PlayerData.Instance;
        for (var frame = 0; frame < MostFrames; frame++)
        {
            if (frame % BurstFrames < SavesInBurst)
            {
                record.AddItem(new Item(ITEM.GOLD, 1));
                record.Save(checkCooldown: frame % ForcedEvery != 0, pushCloud: false);
            }

            clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            Stage.Tick(FrameSeconds);
            SaveFile.WaitForWrites();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{record.GetItemQuantity(ITEM.GOLD)} {Time.Elapsed}"));
        }

        return true;
    }
}
