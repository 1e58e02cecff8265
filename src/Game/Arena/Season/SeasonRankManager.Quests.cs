using static Hatchvale.Game.Arena.Season.AreanaAchievementType;

namespace Hatchvale.Game.Arena.Season;

// Counting the arena's quests.
public sealed partial class SeasonRankManager
{
    /// <summary>Counts one event, except in the break between seasons, and announces a finished level.</summary>
    public void TriggerAchivement(AreanaAchievementType type)
    {
        if (!IsInSeason() || mAchivements.Find(quest => quest.type == type) is not { } counted)
            return;
        var (level, require) = (counted.level, counted.require);
        if (counted.Increase())
            UIManager.Instance.ShowArenaAchievement(ArenaQuestLook.Title(type, level), require);
        PlayerData.Instance.Save(checkCooldown: true, pushCloud: true);
    }

    public void TriggerWinWith(ELEMENT element) => TriggerAmong(BATTLE_WIN_WITH_BUG, BATTLE_WIN_WITH_DRAGON, element - ELEMENT.BUG);

    public void TriggerAgainst(ELEMENT element) => TriggerAmong(BATTLE_WIN_AGAINST_BUG, BATTLE_WIN_AGAINST_DRAGON, element - ELEMENT.BUG);

    public void TriggerDebuff(STATUS status) => TriggerAmong(BATTLE_CAUSE_POISON, BATTLE_CAUSE_ELECTROCUTED, status - STATUS.POISON);

    public void TriggerBuff(STATUS status) => TriggerAmong(BATTLE_HEAL, BATTLE_CHARGED_UP, status - STATUS.HEAL);

    // Each family of quests is in the order of its elements or statuses.
    private void TriggerAmong(AreanaAchievementType first, AreanaAchievementType last, int offset)
    {
        if (offset >= 0 && offset <= last - first)
            TriggerAchivement(first + offset);
    }
}
