using Hatchvale.Game.Monsters.Barn;
using Hatchvale.Game.Monsters.Feeding;
using Hatchvale.Game.Monsters.LevelUp;
using Hatchvale.Game.Monsters.Moves;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Monsters.Detail;

/// <summary>One monster on its stand, the four pages of things to do with it, and the strip of all the others.</summary>
public sealed partial class MonsterViewUI : Column
{
    private const int InfoTab = 0;
    private const int UpgradeTab = 1;
    private const int OpenUpgradeCheckPoint = 9;

    private readonly NamePlate plate = new();
    private readonly MonsterStrip strip;
    private readonly ActionTab[] pages;
    private readonly TabBar tabs;

    public MonsterViewUI(BarnUI barn) : base(Space.Small)
    {
        Barn = barn;
        strip = new MonsterStrip(barn.ViewMonster);
        monsterUpgrade = new MonsterUpgradeUI(this);
        pages = [new SummaryBoard(this), monsterUpgrade, new TrainingUI(this), new FeedingUI(this)];
        tabs = new TabBar(BuildTabs(), OnTabChosen);
        Build();
    }

    public BarnUI Barn { get; }

    public MonsterStand Stand { get; } = new();

    public MonsterUpgradeUI monsterUpgrade { get; }

    /// <summary>The monster on show. The view stays hidden until it has been given one.</summary>
    public MonsterStoredData monster { get; private set; } = new();

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>Brings a monster on stage, with the information page open.</summary>
    public void Init(MonsterStoredData shown)
    {
        monster = shown;
        if (!Player.sortedDex.ContainsKey(monster.raceId))
            Player.CheckAndAddDexEntry(monster.raceId, DEX_STATE.OWN);
        Stand.Model.Show(monster).Perform(MonsterView.Appear);
        plate.CloseRename();
        (previous.Enabled, next.Enabled) = (Neighbour(-1) is not null, Neighbour(1) is not null);
        UpdateInfo();
        DisplayActionGroup(InfoTab);
        strip.Select(monster);
    }

    /// <summary>Brings everything around the open page up to date with the monster.</summary>
    public void UpdateInfo()
    {
        plate.Show(monster);
        Stand.ShowFigures(monster);
        skinImg.Show(GameData.GetMonsterAvatar(monster.raceId, monster.skin), monster.rarity, isPortrait: true);
        tabs.Tabs[UpgradeTab].Badge.Active = TrainingPoints.Free(monster) > 0;
        strip.Refresh();
    }

    /// <summary>Recounts the player's combat power, and shows any rise by the stand, clear of the page.</summary>
    public void ShowPowerup() => UIManager.Instance.ShowPowerup(over: Stand);

    private void OnTabChosen(int tab)
    {
        if (pages[tab].Active)
            return;
        if (tab == UpgradeTab)
            AnalysticManager.LogCheckPoint(OpenUpgradeCheckPoint);
        DisplayActionGroup(tab);
    }

    private void DisplayActionGroup(int tab)
    {
        tabs.Selected = tab;
        foreach (var (index, page) in pages.Index())
            page.Active = index == tab;
        pages[tab].Init();
    }

    /// <summary>The monster so many places further on in the boxes, skipping empty slots.</summary>
    private MonsterStoredData? Neighbour(int step)
    {
        var inBoxOrder = Player.barns.SelectMany(box => box.monster).OfType<MonsterStoredData>().ToList();
        return inBoxOrder.ElementAtOrDefault(inBoxOrder.IndexOf(monster) + step);
    }

    private void ViewNeighbour(int step)
    {
        if (Neighbour(step) is { } neighbour)
            Barn.ViewMonster(neighbour);
    }

    private void SellMonster() => SellMonsterPopup.Instance.Show(monster, onSold: () =>
    {
        strip.CreatList();
        Barn.Back();
    });

    private void ChangeMonsterSkin()
    {
        if (GameData.Species(monster.raceId).form != Growth.FinalForm)
            FloatingText.Notice(Localization.Get("requireevolve"));
        else if (!Const.LIST_SKINED_MONSTER.Contains(monster.raceId))
            FloatingText.Notice(Localization.Get("dressablesoon"));
        else
            PopupMonsterSkin.Instance.Show(monster, ChangeMonsterSkin);
    }

    private void ChangeMonsterSkin(int skin)
    {
        monster.skin = (short)skin;
        Stand.Model.Show(monster);
        Stand.Sparkle();
        UpdateInfo();
    }
}
