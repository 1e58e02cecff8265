/*
 * Lists the player's chests as cards and turns one into prizes when its button is tapped. Show
 * rebuilds the shelf before opening the window, and OpenTreasure rebuilds it again after a chest
 * is spent, so the cards follow what PlayerData holds. Opening keeps one order: roll, swap the
 * chest for its prizes, save, then reveal.
 */
using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Game.Shell.Rewards;

/// <summary>Lists the player's arena chests, each with a button that opens one.</summary>
public sealed class PopupOpenTreasure : SingletonPopup<PopupOpenTreasure>
{
    private readonly Panel shelf = Panels.Well().Padded(Space.Medium).With(well => well.MinSize = new Vector2(840, 440));

    private static PlayerData Player => PlayerData.Instance;

    public void Show()
    {
        Init();
        Open();
    }

    protected override Node Build() => new Window("home_treasure", onClose: Hide) { shelf };

    private void Init()
    {
        var chests = Player.GetAllTreasure();
        var cards = new Row(Space.Small) { chests.Select(ChestCard) }.Anchored(Anchor.Center);
        shelf.Refill([chests.Count == 0 ? Panels.Empty(Icons.Pack("chest-open"), "treasure_empty") : cards]);
    }

    /// <summary>
    /// The button's node name counts from one: a chest whose gt has the value 0 is named open-1.
    /// </summary>
    private Node ChestCard(ItemTreasure chest) => Panels.Card().Padded(Space.Small, Space.Medium).Wide(256).Holding(new Column(Space.Small)
    {
        new UIItem(chest, size: 192),
        Labels.Tag().Saying(ItemCatalogue.GetUIItemData(chest).titleName),
        Buttons.Confirm("treasure_open", () => OpenTreasure(chest)).Small().Named($"open-{(int)chest.gt + 1}"),
    });

    private void OpenTreasure(ItemTreasure chest)
    {
        // A chest with none left ends here, before anything is rolled or consumed.
        if (chest.q <= 0)
            return;
        var roll = SavedRoll.Begin();
        var prizes = chest.RollContents();
        Player.ConsumeItem(new ItemTreasure(chest.gt));
        Player.AddItems(prizes);

        // Shown once it is on disk, so that a crash cannot leave the chest to be rolled again.
        Player.Save(checkCooldown: false, pushCloud: true);
        UIManager.Instance.ShowRewardOnceSaved(prizes, roll);
        Init();
    }
}
