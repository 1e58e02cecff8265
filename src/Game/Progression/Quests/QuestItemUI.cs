/*
 * Shows one daily quest as a card: icon, title, progress bar, reward cells and an action button.
 * The constructor lays all of this out once, and afterwards only the action node changes, when
 * ShowAction refills it. The quest object is the player's live record, so claiming here writes
 * straight to it. The bar and title are drawn from the values at construction and do not follow
 * later progress.
 */
using Hatchvale.Game.Monsters.Eggs;
using Hatchvale.Game.Shell.Home;
using static Hatchvale.Game.Progression.Quests.DAILY_QUEST_TYPE;

namespace Hatchvale.Game.Progression.Quests;

/// <summary>One daily quest: its goal and progress, its reward, and a button to go and do it or to claim it.</summary>
internal sealed class QuestItemUI : Panel
{
    private readonly DailyQuest quest;
    private readonly Item[] rewards;
    private readonly Node action = new Node().Wide(168);

    public QuestItemUI(DailyQuest quest) : base(Surfaces.Card)
    {
        (this.quest, Name, Padding) = (quest, quest.type.ToString(), Space.Small);
        // A quest type with no entry in the configs gives an empty array, so the card still
        // builds, just without reward cells. The lookup relies on QuestManager.Init having read
        // the table.
        rewards = QuestManager.Instance.dailyConfigs.GetValueOrDefault(quest.type)?.rewards ?? [];
        Add(new Row(Space.Small)
        {
            new Column(gap: -Space.Small) { Icon.ToImage(IconSize.Large), Labels.Tag().Saying($"{quest.point}P").Colored(Palette.Gold) },
            new Column
            {
                Labels.Tag().Localize(Title).Left().Wrapping().Tall(72),
                Progress(),
            }.Grow(),
            UIItem.RowOf(rewards, size: 96),
            action,
        });
        ShowAction();
    }

    private Picture Icon => quest.type switch
    {
        LOGIN => Icons.Menu("calendar"),
        LEVEL_UP => Icons.Menu("level-up"),
        FEEDING => Icons.Menu("feed"),
        CONSUME_ENERGY => Icons.Of(ITEM.ENERGY),
        OPEN_EGG => Icons.Menu("egg"),
        SUPER_ATTACK => Icons.Ui("power"),
        BUFF_SELF => Icons.Of(STATUS.PUMP),
        DEBUFF_OPP => Icons.Of(STATUS.POISON),
        CRIT_ATTACK => Icons.Stat("critical"),
        USE_MONSTER_TYPE or USE_MOVE_TYPE => Icons.Of((ELEMENT)quest.subType),
        WIN_PVP => Icons.Ui("crown"),
        PLAY_PVP => Icons.Menu("arena"),
        WIN_CHALLENGER => Icons.Menu("tower"),
        _ => Icons.Ui("swords"),
    };

    private Bar Progress() => new Bar(quest.IsReached ? Palette.Health : Palette.Mana, height: 32)
        .Show(quest.progress, quest.require).With(bar => bar.Caption.Text = $"{quest.progress}/{quest.require}");

    private string Title()
    {
        // The two arena quests have each other's text numbers.
        var key = $"quest_daily_{(int)(quest.type switch { WIN_PVP => PLAY_PVP, PLAY_PVP => WIN_PVP, _ => quest.type })}";
        // An element quest fills two slots in its text, the element's name and then the required
        // count; other quests pass the count alone.
        return quest.AsksForElement
            ? Localization.Get(key, Localization.Get($"type_{quest.subType}"), quest.require)
            : Localization.Get(key, quest.require);
    }

    /// <summary>
    /// The tests run in order: an incomplete quest offers the way to do it, a complete but
    /// unclaimed one offers the claim, and one that is both shows only a mark.
    /// </summary>
    private void ShowAction() => action.Refill(
    [
        !quest.complete ? Buttons.Info("go", Go).Small()
        : !quest.claimed ? Buttons.Main("claim", OnClaim).Small()
        : Marks.Claimed(),
    ]);

    private void OnClaim()
    {
        // The mark is set before ReceiveReward saves, so that the same save can hold both the
        // reward and the fact that it was taken.
        quest.claimed = true;
        UIManager.Instance.ShowReward(rewards, hasVIPBonus: true);
        GameManager.ReceiveReward(rewards, saveData: true);
        ShowAction();
    }

    private void Go()
    {
        // The switch only picks a method and runs nothing yet. A null way means there is nowhere
        // to send the player, so the popup stays open for a login quest.
        var home = HomeUI.Instance;
        Action? way = quest.type switch
        {
            LOGIN => null,
            LEVEL_UP or FEEDING => home.Monster,
            OPEN_EGG => () => StashEggPopup.Instance.Show(),
            WIN_PVP or PLAY_PVP => home.PvP,
            WIN_CHALLENGER => home.PlayChallenge,
            _ => home.PlayStory,
        };
        if (way is null)
            return;
        // Hidden before the jump, so that the destination does not open underneath this popup.
        QuestPopup.Current?.Hide();
        way();
    }
}
