/*
 * Shows the stats of the monster held by the surrounding view and lets the player spend or reset
 * its training points. Init fills the rows, the cards and the footer from that monster. AddStat
 * and ConfirmReset change the monster and then call Refresh, which runs Init again and has the
 * view update itself too. Nothing is copied here, so Init has to be called again once the view
 * holds another monster.
 */
using Hatchvale.Game.Monsters.Detail;
using Hatchvale.Game.Progression.Tutorial;

namespace Hatchvale.Game.Monsters.LevelUp;

/// <summary>The seven stats with what the next level adds to each, and the training points to spend on them.</summary>
public sealed class AddStatUI : Panel
{
    private readonly MonsterViewUI view;
    private readonly AddStatCard[] cards;
    private readonly Label pointLeft = Labels.Heading().Colored(Palette.Gold).Named("free-points");
    private readonly ChunkyButton resetBtn;

    public AddStatUI(MonsterViewUI view) : base(Surfaces.Well)
    {
        (this.view, Padding) = (view, new Insets(Space.Small, Space.Tiny));
        // Cards and Rows are both built from Stats.All, which lets Zip pair them below and Init
        // index both by stat.
        cards = [.. Stats.All.Select(stat => new AddStatCard(stat, () => AddStat(stat)))];
        cards[0].Plus.Add(new TutorialElement(TutorialTarget.Monster_BtnUpPoint));
        resetBtn = Buttons.Neutral("training_reset", OnReset).Small();
        Add(new Column
        {
            Rows.Zip(cards, (row, card) => new Row(Space.Tiny) { row.Grow(), card }.Grow()),
            new Row(Space.Small) { Icons.Menu("train").ToImage(), Labels.Tag("training_points"), pointLeft, new Spacer(), resetBtn }
                .Padded(0, Space.Tiny / 2),
        });
    }

    public IReadOnlyList<StatUI> Rows { get; } = [.. Stats.All.Select(stat => new StatUI(stat))];

    private MonsterStoredData Monster => view.monster;

    public void Init()
    {
        var now = GameData.GetMonsterStats(Monster).StatValues();
        // When the next step is not a level-up, next is the same as now and the gains come out as
        // 0. With 120 now and 131 next, the row is given a gain of 11.
        var next = Growth.NextStep(Monster) == UPGRADE_TYPE.LEVEL_UP ? Growth.NextStats(Monster) : now;
        foreach (var stat in Stats.All)
        {
            Rows[stat].Init(now[stat], next[stat] - now[stat], Monster.persona);
            cards[stat].Init(Monster.training[stat], TrainingPoints.CanAdd(Monster, stat));
        }

        pointLeft.Saying(TrainingPoints.Free(Monster));
        // With no points spent there is nothing to reset, so the player cannot be charged for it.
        resetBtn.Enabled = TrainingPoints.Spent(Monster) != 0;
    }

    private void AddStat(int stat)
    {
        if (TrainingPoints.TryAdd(Monster, stat))
            Refresh();
    }

    private void OnReset() => NotifyPopup.Instance.Show(
        Localization.Get("reset_stat_title"), Localization.Get("reset_stat", TrainingPoints.ResetGems),
        Localization.Get("yes"), ConfirmReset, Localization.Get("no"), NotifyPopup.Dismiss, price: new Item(ITEM.GEM, TrainingPoints.ResetGems));

    private void ConfirmReset()
    {
        // The dialog only displays the price; the gems are taken here, and a refusal leaves the
        // points as they are.
        if (!UIManager.Instance.TryPay(new Item(ITEM.GEM, TrainingPoints.ResetGems)))
            return;
        TrainingPoints.Reset(Monster);
        Refresh();
        NotifyPopup.Dismiss();
    }

    private void Refresh()
    {
        Init();
        pointLeft.Punch();
        view.UpdateInfo();
        view.ShowPowerup();
    }
}
