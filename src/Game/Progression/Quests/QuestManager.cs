/*
 * Turns game events into progress on the player's daily quests. OnCreate ties each event to a
 * counting method, and these all end in Count, which looks up an unreached quest through Open,
 * adds to it and asks for a save. The day's record lives in PlayerData rather than here, so the
 * counters do nothing while it is null. Init sets up that record and reads the configs; Today
 * calls it only when no record exists.
 */
namespace Hatchvale.Game.Progression.Quests;

/// <summary>Keeps the day's quests, and counts the game's events towards them.</summary>
public sealed class QuestManager : SingletonComponent<QuestManager>
{
    public const string Table = "tables/daily-quests.csv";

    public IReadOnlyDictionary<DAILY_QUEST_TYPE, DailyQuestConfig> dailyConfigs { get; private set; } =
        new Dictionary<DAILY_QUEST_TYPE, DailyQuestConfig>();

    /// <summary>The day's record, built now if the player has none.</summary>
    public DailyQuestSave Today => Player.dailyQuestData ?? Init();

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>Keeps today's record or builds a new one. A day begins only here: at start-up and at a sign-in.</summary>
    public DailyQuestSave Init()
    {
        dailyConfigs = DataReader.ReadDailyQuestConfig(Table);
        // A saved record survives if it passes its own error check and its day is not before
        // today's midnight. Yesterday's record is replaced, while one dated ahead of the clock is
        // kept.
        var day = Player.dailyQuestData is { } saved && !saved.HasErrorData() && saved.day >= Clock.Now.Date
            ? saved
            : DailyQuestSave.NewDay(dailyConfigs, Player.GetLevel());
        // Stored before the login is counted, because Count finds its quest through the player's
        // record and not through this local.
        Player.dailyQuestData = day;
        // A subType of 0 means that no element has been drawn yet. Quests already reached are left
        // as they are.
        foreach (var quest in day.quest.Where(quest => quest is { AsksForElement: true, subType: 0, IsReached: false }))
            quest.subType = (int)DailyQuestSave.RandomElement();
        // Runs at each Init, even when the record is kept; once the login quest is reached, Open
        // no longer finds it and nothing is added.
        Count(DAILY_QUEST_TYPE.LOGIN);
        return day;
    }

    public bool HasUnclaimQuest() => Player.dailyQuestData?.quest.Any(quest => quest.IsUnclaimed()) == true;

    protected override void OnCreate()
    {
        var events = GlobalEventManager.Instance;
        events.levelUpMonster.Subscribe(this, _ => Count(DAILY_QUEST_TYPE.LEVEL_UP));
        events.feedingMonster.Subscribe(this, _ => Count(DAILY_QUEST_TYPE.FEEDING));
        events.consumeEnergy.Subscribe(this, amount => Count(DAILY_QUEST_TYPE.CONSUME_ENERGY, amount));
        events.openEgg.Subscribe(this, _ => Count(DAILY_QUEST_TYPE.OPEN_EGG));
        events.winBattle.Subscribe(this, _ => Count(DAILY_QUEST_TYPE.WIN_BATTLE));
        events.getBuff.Subscribe(this, _ => Count(DAILY_QUEST_TYPE.BUFF_SELF));
        events.castDebuff.Subscribe(this, _ => Count(DAILY_QUEST_TYPE.DEBUFF_OPP));
        events.useMonster.Subscribe(this, monster => CountElement(DAILY_QUEST_TYPE.USE_MONSTER_TYPE, monster.element));
        events.useMove.Subscribe(this, element => CountElement(DAILY_QUEST_TYPE.USE_MOVE_TYPE, element));
        events.attackEnemy.Subscribe(this, CountAttack);
        events.winPVP.Subscribe(this, () => Count(DAILY_QUEST_TYPE.WIN_PVP));
        events.playPVP.Subscribe(this, () => Count(DAILY_QUEST_TYPE.PLAY_PVP));
        events.playChal.Subscribe(this, () => Count(DAILY_QUEST_TYPE.WIN_CHALLENGER));
    }

    /// <summary>
    /// Null when there is no record, no quest of this type, or only reached ones, so callers need a
    /// single null test.
    /// </summary>
    private static DailyQuest? Open(DAILY_QUEST_TYPE type) =>
        Player.dailyQuestData?.quest.FirstOrDefault(quest => quest.type == type && !quest.IsReached);

    private static void CountAttack(DamageInfo outcome)
    {
        // The two tests are independent: a critical hit that is also super effective counts
        // towards both quests.
        if (outcome.effective == EFFECTIVE_RATE.SUPER_EFFECTIVE)
            Count(DAILY_QUEST_TYPE.SUPER_ATTACK);
        if (outcome.crit)
            Count(DAILY_QUEST_TYPE.CRIT_ATTACK);
    }

    private static void CountElement(DAILY_QUEST_TYPE type, params ELEMENT[] elements)
    {
        // One call adds at most 1, however many of the given elements match.
        if (Open(type) is { } quest && elements.Contains((ELEMENT)quest.subType))
            Count(type);
    }

    private static void Count(DAILY_QUEST_TYPE type, int amount = 1)
    {
        if (Open(type) is not { } quest)
            return;
        // The sum is not capped. A quest at 8 of 10 that receives 5 ends at 13, and later events
        // then pass it by.
        quest.progress += amount;
        // This save is subject to a cooldown, so frequent events need not each cause a write; the
        // progress stays in memory meanwhile.
        Player.Save(checkCooldown: true, pushCloud: false);
    }
}
