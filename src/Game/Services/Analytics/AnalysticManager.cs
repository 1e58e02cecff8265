/*
 * Gives each game moment an event name and parameters, and passes it to CloudAnalyticsManager
 * through Send, the one place that checks whether the cloud services are loaded. The private
 * helpers keep related events in the same shape: Text turns values into text, and SendBattle,
 * SendMonster and SendFighter fix the parameters of their kind. SendOnce adds a mark in the
 * preferences, which the checkpoints use to be sent a single time.
 */
using System.Globalization;
using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Progression.Quests;
using Hatchvale.Game.Services.Adverts;

namespace Hatchvale.Game.Services.Analytics;

/// <summary>Every event that the game reports. One raised before the cloud services have started is dropped.</summary>
public static class AnalysticManager
{
    // Adverts and reminders

    public static void LogWatchInter() => Send("watch_inter");

    /// <summary>
    /// The type goes out both as a parameter and as part of a name, so EGG gives watch_video with
    /// type EGG and also watch_video_EGG.
    /// </summary>
    public static void LogWatchVideo(WatchVideoRewardType type)
    {
        Send("watch_video", Text("type", type));
        Send($"watch_video_{type}");
        // A video watched for energy counts as a way of buying it, so one view sends three events.
        if (type == WatchVideoRewardType.ENERGY)
            LogBuyEnergy(BuyEnergy.VIDEO);
    }

    /// <summary>
    /// The revenue skips Text and stays a number, so it is also written as a number in the JSON
    /// line.
    /// </summary>
    public static void LogDailyAdImpress(double revenue) => Send("Daily_Ads_Revenue", ("value", revenue), ("currency", "USD"));

    public static void LogOpenFromNotification(string? noti) => Send("log_notiopen", Text("resource", noti));

    // Spending

    public static void LogBuyEnergy(BuyEnergy type) => Send("buy_energy", Text("type", type));

    public static void LogRevivesGem() => Send("log_revivegem");

    public static void LogBuyVIP() => Send("buy_vip");

    public static void LogBuyStone(ELEMENT element) => Send("buy_stone", Text("type", element));

    public static void LogBuyEgg(EGG_TYPE egg) => Send("buy_egg", Text("type", egg));

    public static void LogBuyCell() => Send("buy_cell");

    public static void LogConvert() => Send("convert_gem");

    public static void LogResetLimitOffer(int resetTime) => Send("log_reset_limit", Text("resetTime", resetTime));

    public static void LogInappPurchase(string productID) => Send("log_purchase", ("level", PlayerData.Instance.GetLevel()), ("product", productID));

    public static void LogNotEnoughResource(ITEM item) => Send("log_not_enough", Text("resource", item));

    // The arena

    public static void LogStartBattlePVP() => Send("log_pvp");

    public static void LogFoundMatchPvp() => Send("log_foundpvp");

    /// <summary>
    /// The result is sent from both sides as text: a won match gives win "True" and lose "False".
    /// </summary>
    public static void LogEndPVP(bool isWin) => Send("log_pvp_end", Text("win", isWin), Text("lose", !isWin));

    public static void LogCompleteArenaQuest(AreanaAchievementType type, int level)
    {
        Send("log_arenaquest", Text("type", type), ("level", level));
        // The cast puts the member's number in the name, so renaming a member leaves the event
        // name alone, but renumbering it starts a different event.
        Send($"log_arenaquest_{(int)type}");
    }

    public static void LogActiveGoldenPass() => Send("log_active_goldpass");

    // Progress

    public static void LogLevelUp(int level) => Send($"log_levelup_{level}");

    public static void LogWinBattle(BATTLE_TYPE battleType, int campaign, int point) => SendBattle("log_win", battleType, campaign, point);

    public static void LogLoseBattle(BATTLE_TYPE battleType, int campaign, int point) => SendBattle("log_lose", battleType, campaign, point);

    public static void LogPlayPoint(int campaign, int point) => Send("log_play", Text("campaign", campaign), Text("point", point));

    public static void LogPlayChallenger(int currentChallenge) => Send("log_play_challenger", Text("challengeID", currentChallenge));

    public static void LogClaimDailyQuest(int milestone) => Send("log_dailyQProgress", Text("questType", milestone));

    public static void LogClaimDailyEachQuest(DAILY_QUEST_TYPE questType) => Send("log_11dailyQuest", Text("type", questType));

    // Monsters

    public static void LogOpenEgg(EGG_TYPE eggType, MonsterStoredData data) =>
        Send("log_open_egg", Text("egg", eggType), Text("monster", data.raceId), Text("rarity", data.rarity), Text("persona", data.persona));

    public static void LogLevelUpMonster(MonsterStoredData monster) => SendMonster("log_levelup_monster", monster);

    public static void LogEvolveMonster(MonsterStoredData monster) => SendMonster("log_evolve_monster", monster);

    // The tutorial

    public static void LogSelectStarter(int raceId)
    {
        Send("log_select_starter", Text("monster", raceId));
        // The starter is checkpoint 0, and the start and finish of the tutorial battle are 1 and
        // 2. The event above goes out at each call, the checkpoint only once.
        LogCheckPoint(0);
    }

    public static void LogStartBattleTutorial(MonsterStats mon)
    {
        SendFighter("log_play_tutorial", mon);
        LogCheckPoint(1);
    }

    public static void LogFinishBattleTutorial()
    {
        Log.Info("LOG FINISH BATTLE TUTORIAL");
        Send("log_finish_tutorial");
        LogCheckPoint(2);
    }

    public static void LogQuitTutorial(MonsterStats? mon)
    {
        // With no fighter there is nothing to describe, so no event is sent.
        if (mon is not null)
            SendFighter("log_quit_tutorial", mon);
    }

    /// <summary>
    /// The built name, such as CheckPoint2_1 for step 1, is both the event's name and the key of
    /// its mark in the preferences. Changing its form would make existing installations send their
    /// checkpoints again.
    /// </summary>
    public static void LogCheckPoint(int step)
    {
        var name = $"CheckPoint2_{step}";
        Log.Info($"finalCheck {name}");
        SendOnce(name);
    }

    public static void LogTutBarn() => SendOnce("CheckPoint_Barn");

    public static void LogTutEvolve() => SendOnce("CheckPoint_FirstEvolve");

    /// <summary>
    /// The invariant culture makes numbers read alike on every machine. An enum becomes its
    /// member's name, and null becomes an empty text, so an event can always carry the parameter.
    /// </summary>
    private static (string, object) Text(string name, object? value) => (name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    /// <summary>
    /// The battle type is cast first, so its number is sent; Text alone would send the member's
    /// name.
    /// </summary>
    private static void SendBattle(string name, BATTLE_TYPE type, int campaign, int point) =>
        Send(name, Text("battle_type", (int)type), Text("campaign", campaign), Text("point", point));

    private static void SendMonster(string name, MonsterStoredData monster) =>
        Send(name, Text("monster", monster.raceId), Text("rarity", monster.rarity), Text("level", monster.level));

    private static void SendFighter(string name, MonsterStats mon) => Send(name, Text("monster", mon.monsterId), Text("hp", mon.hp));

    /// <summary>Once per installation, whether or not the event gets through.</summary>
    private static void SendOnce(string name)
    {
        if (Preferences.GetInt(name) != 0)
            return;
        Preferences.SetInt(name, 1);
        Send(name);
    }

    /// <summary>
    /// Parameter names must differ within one event. LogEvent builds a dictionary from them, so a
    /// duplicate would lose the whole event and leave only a warning in the log.
    /// </summary>
    private static void Send(string name, params (string, object)[] parameters)
    {
        if (CloudServiceManager.Instance.IsLoaded)
            CloudAnalyticsManager.LogEvent(name, parameters);
    }
}
