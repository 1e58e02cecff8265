using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Workbench.Kills;

/// <summary>The victim of <see cref="KillsCommand"/>: it earns a coin, saves and prints its balance, until it is killed.</summary>
internal sealed class SaverCommand : ICommand
{
    public const string Word = "saver";

    /// <summary>Ends a saver whose killer has itself been stopped.</summary>
    private const int MostSaves = 10_000;

    public string Name => Word;

    public string Usage => "DIR   the process that \"kills\" starts and kills";

    public bool Run(CommandLine line)
    {
        if (line.Word(0) is not { } folder)
            return false;

        Stage.Start(new StageSetup(folder, new FakeDevice(), new RecordingLog(), new ManualClock(), 1));
        DataReader.Read();
        ProfileManager.Instance.CreateOrLoadLocalData();
        var record = PlayerData.Instance;
        for (var save = 0; save < MostSaves; save++)
        {
            record.AddItem(new Item(ITEM.GOLD, 1));
            record.Save(checkCooldown: false, pushCloud: false);
            Console.WriteLine(record.GetItemQuantity(ITEM.GOLD));
        }

        return true;
    }
}
