/*
 * Checks which lines the analytics calls add to a local file, by reading each line back as JSON
 * and flattening it to a name and its parameters. The sandbox is set up anew for each test and
 * disposed after it, so the file of one test does not count in the other. Events are compared in
 * the order of the calls.
 */
using System.Text.Json;
using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Services.Adverts;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Tests.Services.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    private readonly RecordSandbox game = new();

    private static string FilePath => DataFolder.PathOf(CloudAnalyticsManager.FileName);

    private static IEnumerable<string> Events =>
        File.ReadLines(FilePath).Select(line => JsonElement.Parse(line))
            .Select(sent => $"{sent.GetProperty("name")} {sent.GetProperty("parameters")}");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Events_are_written_once_the_cloud_is_up_and_a_checkpoint_is_tried_only_once()
    {
        AnalysticManager.LogCheckPoint(4);
        CloudServiceManager.Instance.Init();
        game.Step();

        // Checkpoint 4 was already tried before Init, and that attempt counts although nothing was
        // written: the expected list has no entry for 4.
        AnalysticManager.LogCheckPoint(4);
        AnalysticManager.LogWatchVideo(WatchVideoRewardType.ENERGY);
        AnalysticManager.LogCheckPoint(5);
        AnalysticManager.LogCheckPoint(5);
        AnalysticManager.LogWinBattle(BATTLE_TYPE.TUTORIAL, -1, 0);
        AnalysticManager.LogCompleteArenaQuest(AreanaAchievementType.BATTLE_HEAL, 2);

        Assert.Equal(
            [
                """watch_video {"type":"ENERGY"}""", "watch_video_ENERGY {}", """buy_energy {"type":"VIDEO"}""", "CheckPoint2_5 {}",
                """log_win {"battle_type":"0","campaign":"-1","point":"0"}""",
                """log_arenaquest {"type":"BATTLE_HEAL","level":2}""", "log_arenaquest_54 {}",
            ],
            Events);
    }

    [Fact]
    public void A_full_file_makes_way_for_a_new_one()
    {
        // Zero bytes are no JSON, so if the event were added to this file instead of a new one,
        // parsing would throw.
        File.WriteAllBytes(FilePath, new byte[CloudAnalyticsManager.MaxBytes]);
        CloudAnalyticsManager.LogEvent("next");
        Assert.Equal(["next {}"], Events);
    }
}
