/*
 * Runs the feeding page for the monster in view. Potential holds the rules and the locks; this
 * class spends, saves and then shows the outcome in the stat rows. A re-roll goes from
 * ResetPotential, which checks it, to IResetPotential, which saves it and waits for the disk
 * before showing it, and on to IRankUp when all stats are full. Init starts the page afresh, both
 * for a monster and after a rank-up.
 */
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Monsters.Detail;
using Hatchvale.Game.Shell.Rewards;
using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Monsters.Feeding;

/// <summary>The feeding page: candy re-rolls the potentials, fruit locks them or becomes candy.</summary>
public sealed partial class FeedingUI : ActionTab
{
    private const float RerollSeconds = 1.5f;
    private const float RankUpSeconds = 2;

    private readonly StatFeedUI[] statFeed;
    private Potential potential;

    public FeedingUI(MonsterViewUI view) : base(view)
    {
        potential = new Potential(Monster);
        // The callback reaches Potential through the field, so it still works after Init has put a
        // new one there.
        statFeed = [.. Stats.All.Select(stat => new StatFeedUI(stat, () => SelectFruit(stat)))];
        Build();

        // Fruit may have been bought in the window that is closing.
        PopupManagerNol.Instance.EvtPopupClose.Subscribe(this, _ => ShowLocks());
    }

    public override void Init()
    {
        // A new Potential has no locks, so those set earlier are dropped.
        potential = new Potential(Monster);
        // A monster can arrive with every stat full, for instance when play stopped after a
        // re-roll was saved but before its rank-up.
        if (TryRankUp())
            View.UpdateInfo();
        ShowBand();
        ShowLocks();
        foreach (var (row, value) in statFeed.Zip(Monster.potential))
        {
            // At the cap the bars are simply shown full: with a level of 3, each reads 30 out of
            // 30, whatever the stat's own value.
            if (potential.IsMaxStat)
                row.Bar.SetValue(potential.minPotential, 0, potential.minPotential);
            else
                row.Bar.SetValue(value, potential.minPotential, potential.maxPotential);
        }
    }

    private bool TryRankUp()
    {
        if (!potential.TryRankUp())
            return false;
        Player.Save(checkCooldown: true, pushCloud: false);
        return true;
    }

    private void SelectFruit(int stat)
    {
        potential.ToggleLock(stat);
        ShowLocks();
    }

    private void ShowLocks()
    {
        // A lock costs one fruit when the re-roll comes, so a row without its fruit cannot be
        // locked.
        foreach (var (stat, row) in statFeed.Index())
            row.ShowLock(potential.IsLocked(stat), canLock: !potential.IsMaxStat && Player.GetItemQuantity(Potential.FruitOf(stat)) > 0);
    }

    private void ResetPotential()
    {
        // Each refusal has its own message, and nothing is spent until all have passed. The last
        // one stops a re-roll while a full stat is unlocked, since drawing it anew could lower it.
        if (Player.GetItemQuantity(ITEM.CANDY) < potential.resetCost)
            FloatingText.Notice(Localization.Get("not_enough_candy"));
        else if (potential.IsAllLocked)
            FloatingText.Notice(Localization.Get("remove_fruit"));
        else if (potential.RisksTopStat)
            NotifyPopup.Tell("potential_warning", "warning");
        else
            View.Barn.BlockInput(IResetPotential());
    }

    private IEnumerator<Wait> IResetPotential()
    {
        // The roll has to begin before anything changes, so that it covers the save made below.
        var roll = SavedRoll.Begin();
        potential.Reroll(Player);

        // At once, and shown once it is on disk, so that a crash cannot give the roll back to be tried again.
        Player.Save(checkCooldown: false, pushCloud: false);
        GlobalEventManager.Instance.feedingMonster.Raise(Monster);
        yield return roll.Landed;
        if (!roll.IsKept())
            yield break;

        ShowLocks();
        View.UpdateInfo();
        View.ShowPowerup();
        View.Stand.Cheer(Palette.Good);
        foreach (var (row, value) in statFeed.Zip(Monster.potential))
            row.Bar.UpdateValue(value, potential.minPotential, potential.maxPotential);
        yield return Wait.Seconds(RerollSeconds);
        // In the band from 20 to 30 this needs all seven at 30. The next band starts at 30, so the
        // Init that ends IRankUp puts the same values at the bottom of their bars.
        if (TryRankUp())
            yield return this.Run(IRankUp());
    }

    private IEnumerator<Wait> IRankUp()
    {
        AudioManager.Instance.Play(Sounds.Revive);
        View.Stand.Cheer(Palette.Highlight, "potential_rank_up");
        View.Stand.Add(Celebration.Confetti());
        stars.Show(Monster).Punch(0.4f, seconds: 0.6f);
        yield return Wait.Seconds(RankUpSeconds);
        Init();
        View.UpdateInfo();
    }

    private void MakeCandy(int candies)
    {
        if (CandyRecipe.Make(Player, candies) is { } missing)
        {
            FloatingText.Notice(Localization.Get("not_enough_0", ItemCatalogue.NameOf(missing)));
            return;
        }

        Player.Save(checkCooldown: true, pushCloud: false);
        // The candies may have used up the last fruit that a lock relied on, and such a lock is
        // released here.
        potential.ReleaseSpentLocks(Player);
        ShowLocks();
    }
}
