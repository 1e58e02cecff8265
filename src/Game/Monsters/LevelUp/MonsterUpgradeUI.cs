using Hatchvale.Game.Monsters.Detail;
using Hatchvale.Game.Services.Analytics;
using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Monsters.LevelUp;

/// <summary>The level-up page: a level for gold and cells, or an evolution for stones.</summary>
public sealed partial class MonsterUpgradeUI : ActionTab
{
    private const int LevelUpCheckPoint = 10;
    private const float RowSeconds = 0.1f;
    private const float SettleSeconds = 0.8f;

    private readonly AddStatUI statsAdd;

    public MonsterUpgradeUI(MonsterViewUI view) : base(view)
    {
        statsAdd = new AddStatUI(view);
        Build();

        // Stones may have been bought in the window that is closing, or given by the professor.
        PopupManagerNol.Instance.EvtPopupClose.Subscribe(this, _ => ShowStones());
        EventManager.StartListening(this, EventNames.UpdateUI, ShowStones);
    }

    public override void Init()
    {
        ShowLevel(seconds: 0);
        statsAdd.Init();
        ShowStones();
        nextStep.Refill([Growth.NextStep(Monster) switch
        {
            UPGRADE_TYPE.LEVEL_UP => LevelUpOffer(),
            UPGRADE_TYPE.EVOLVE => new EvolutionChoice(GameData.Species(Monster.raceId).evolveForm, Evolve),
            _ => MaxLevelMark(),
        }]);
    }

    private static bool IsShortOf(ITEM kind, int price)
    {
        var isShort = Player.GetItemQuantity(kind) < price;
        if (isShort)
            AnalysticManager.LogNotEnoughResource(kind);
        return isShort;
    }

    private static bool TryPayForLevel(int gold, int cells)
    {
        var (lacksCells, lacksGold) = (IsShortOf(ITEM.CELL, cells), IsShortOf(ITEM.GOLD, gold));
        if (lacksGold)
            UIManager.Instance.ShowPopupShopping(ITEM.GOLD, gold);
        else if (lacksCells)
            CellPurchase.OfferForShortfall(cells);
        else
            Array.ForEach([new Item(ITEM.CELL, cells), new Item(ITEM.GOLD, gold)], Player.ConsumeItem);
        return !lacksGold && !lacksCells;
    }

    private void LevelUp()
    {
        var ((gold, cells), isFree) = (Growth.PriceOf(Monster), Growth.IsFreeLevelUnused);
        if (!TryPayForLevel(gold, cells))
            return;
        AnalysticManager.LogCheckPoint(LevelUpCheckPoint);
        Growth.LevelUp(Monster);

        // Counted now, so that the level and its counts are saved together.
        GlobalEventManager.Instance.levelUpMonster.Raise(Monster);

        // What the free level-up gives is saved at once, since the device notes it as used once that save is on disk.
        Player.Save(checkCooldown: !isFree, pushCloud: false);
        if (isFree)
            Growth.SpendFreeLevel();
        View.Barn.BlockInput(ILevelUp());
        AnalysticManager.LogLevelUpMonster(Monster);
    }

    private IEnumerator<Wait> ILevelUp()
    {
        ShowLevel(seconds: 0.4f);
        currentMonsterLevel.Punch();
        View.UpdateInfo();
        View.ShowPowerup();
        View.Stand.Cheer(Palette.Highlight, "level_up_cheer");
        AudioManager.Instance.Play(Sounds.Revive);
        foreach (var row in statsAdd.Rows)
        {
            row.RunUpgradeAnim();
            yield return Wait.Seconds(RowSeconds);
        }

        yield return Wait.Seconds(SettleSeconds);
        Init();
    }

    private void Evolve(short species)
    {
        if (!UIManager.Instance.TryPay(Growth.StonesFor(species)))
        {
            AnalysticManager.LogNotEnoughResource(ITEM.STONE);
            return;
        }

        var before = Monster.Clone();
        Growth.Evolve(Player, Monster, species);
        Player.Save(checkCooldown: true, pushCloud: true);
        View.Barn.BlockInput(IEvolve(before));
        AnalysticManager.LogEvolveMonster(Monster);
        AnalysticManager.LogTutEvolve();
    }

    private IEnumerator<Wait> IEvolve(MonsterStoredData before)
    {
        var show = new EvolutionShow(before, Monster.raceId).AddTo(View.Barn);
        yield return show.Play();
        View.Stand.Model.Show(Monster);
        Init();
        View.UpdateInfo();

        // Last, so that the toast neither hides the change nor gives it away.
        View.ShowPowerup();
        show.Dismiss();
    }
}
