using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Monsters.Detail;

namespace Hatchvale.Game.Monsters.Eggs;

/// <summary>Hatches one egg, then reveals the monster and offers to sell it. The result is saved before anything is seen.</summary>
public sealed partial class OpenEggPopup : SingletonPopup<OpenEggPopup>
{
    private const float BeatSeconds = 0.25f;

    // What the closing reveal shows: the egg's gold and cells, or the price paid when the newborn was sold instead.
    private Item[]? closingReward;
    private SavedRoll? roll;

    protected override bool Springs => false;

    /// <summary>The caller has begun the roll, spent the egg and made sure of a free barn slot.</summary>
    public void Show(EGG_TYPE eggType, SavedRoll roll)
    {
        this.roll = roll;
        pity.Show(eggType);
        var result = Hatchery.Hatch(eggType);
        closingReward = result.Goods;
        var stage = new HatchStage(eggType, result.monster);
        Insert(0, stage);
        tapToOpen.Add(Prompt(eggType, () => this.Run(Reveal(eggType, result, stage))));
        Open();
    }

    public override void Hide()
    {
        // It may close before its reveal has waited for the disk.
        if (IsShowed && closingReward is not null && roll is not null)
            UIManager.Instance.ShowRewardOnceSaved(closingReward, roll);

        // Nor may the newborn's power wait for the toast at the end of the reveal.
        ProfileManager.Instance.ReCalculateCP();
        base.Hide();
    }

    private IEnumerator<Wait> Reveal(EGG_TYPE eggType, OpenEggResult result, HatchStage stage)
    {
        tapToOpen.Active = pity.Active = false;

        // The hatch was saved when the window opened; it is shown once that save is on disk, so a crash cannot roll it again.
        yield return roll!.Landed;
        if (!roll.IsKept())
        {
            closingReward = null;
            yield break;
        }

        stage.Crack();
        yield return Wait.Seconds(1.5f);

        stage.ShowMonster();
        yield return Wait.Seconds(2);

        Present(Headline(result.monster));
        Present(StatCard(result.monster));
        yield return Wait.Seconds(BeatSeconds);

        pity.Show(eggType);
        if (pity.Active)
            yield return Wait.Seconds(BeatSeconds);

        Present(GoodsCard(result));
        yield return Wait.Seconds(BeatSeconds);

        Present(Choices(result.monster));
        UIManager.Instance.ShowPowerup();
    }

    private void Present(Node part) => part.AddTo(revealed).PopIn(BeatSeconds);

    private void SellMonster(MonsterStoredData monster) => SellMonsterPopup.Instance.Show(monster, onSold: () =>
    {
        closingReward = SellMonsterPopup.PriceOf(monster);
        Hide();
    });
}
