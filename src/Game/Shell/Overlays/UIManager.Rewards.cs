using Hatchvale.Game.Arena.Quests;
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Shell.Overlays;

// Showing what the player has gained.
public sealed partial class UIManager
{
    /// <summary>The multiplier of a reward that no advert has raised.</summary>
    public const int NoBonus = -1;

    /// <summary>Whether a reveal is on screen.</summary>
    public bool IsRevealing => Stage.Layer(Layers.Reveal).Children.Count > 0;

    /// <summary>Copies of the items with equal ones added up. Monsters are never merged.</summary>
    public static List<Item> CombineList(IEnumerable<Item> package)
    {
        List<Item> merged = [];
        foreach (var item in package)
        {
            if (item.t != ITEM.MONSTER && merged.Find(item.IsSameStack) is { } same)
                same.q += item.q;
            else
                merged.Add(item.Clone());
        }

        return merged;
    }

    /// <summary>Reveals items; granting them is the caller's business. The callback runs once the reveal has been tapped away.</summary>
    public void ShowReward(IEnumerable<Item> items, Action? onComplete = null, int bonus = NoBonus, bool hasVIPBonus = false) =>
        Stage.Layer(Layers.Reveal).Add(new RewardShowCase(CombineList(items), onComplete, bonus, hasVIPBonus, Localization.Get("you_got"), ""));

    /// <summary>
    /// Reveals what a roll decided once its save is on disk, so that a crash cannot roll it again; a roll whose save failed is
    /// taken back instead. The wait belongs to the reveal layer, so that a window closed before then does not take the reveal with it.
    /// </summary>
    public void ShowRewardOnceSaved(IReadOnlyList<Item> items, SavedRoll roll) => Stage.Layer(Layers.Reveal).After(roll.Landed, () =>
    {
        if (roll.IsKept())
            ShowReward(items);
    });

    public void ShowRewardCustom(IEnumerable<Item> items, string title, string des) =>
        Stage.Layer(Layers.Reveal).Add(new RewardShowCase(CombineList(items), null, NoBonus, false, title, des));

    public void ShowItemDeltail(Item item) => Stage.Layer(Layers.ItemDetail).Add(new PanelItemDetail(item));

    /// <summary>Announces a finished level of an arena quest, beneath the toasts that are still waiting to come in.</summary>
    public void ShowArenaAchievement(string title, int max)
    {
        var layer = Stage.Layer(Layers.Toasts);
        layer.Add(new UIItemAchievementFinished(title, max, layer.Children.Count(toast => toast is UIItemAchievementFinished { IsWaiting: true })));
    }

    /// <summary>Keeps the arena quest toasts that have not come in yet back for a while longer.</summary>
    public void HoldArenaAchievements(float seconds)
    {
        foreach (var toast in Stage.Layer(Layers.Toasts).Children.OfType<UIItemAchievementFinished>().Where(toast => toast.IsWaiting))
            toast.Hold(seconds);
    }

    /// <summary>Recounts the player's combat power, and celebrates if it has risen: over a node, or else in the middle of the screen.</summary>
    public void ShowPowerup(Node? over = null)
    {
        var change = ProfileManager.Instance.ReCalculateCP();
        if (change.newCP <= change.oldCP)
            return;
        PanelPowerup.Show(change.oldCP, change.newCP, over);
        EventManager.TriggerEvent(EventNames.CombatPowerUpdate);
    }
}
