/*
 * Fills a popup with one cell per stack and passes the stack that the player confirms to the
 * listeners of SelectItemEvent. Show sets the texts and cells and then opens. A tap on a cell
 * calls back into SelectItem, which stores the stack, and Confirm raises the event with it and
 * closes. The button is the gate: it stays disabled until a tapped cell reports that its stack is
 * large enough.
 */
namespace Hatchvale.Game.Monsters.Pickers;

/// <summary>Lets the player choose one of some stacks. Only a stack that holds the amount required can be confirmed.</summary>
public sealed class PopupSelectItem : SingletonPopup<PopupSelectItem>
{
    private readonly Label guideLine = Labels.Body();
    private readonly Label requiredTxt = Labels.Amount().Colored(Palette.Gold).Named("required");
    private readonly Label description = Labels.Body("selectitem_hint").Named("description");
    private readonly Row listItem = new Row(Space.Large).Anchored(Anchor.Center);
    private readonly Node msg = Panels.Empty(Icons.Ui("search"), "selectitem_none");
    private readonly ChunkyButton confirmBtn = Buttons.Main("confirm", null).Wide(400);
    private Item? selectedItem;

    /// <summary>Raised once, with the live stack, when a choice is confirmed.</summary>
    public Signal<Item> SelectItemEvent { get; } = new();

    public PopupSelectItem Show(IReadOnlyList<Item> stacks, string title, int require)
    {
        guideLine.Text = title;
        requiredTxt.Localize("selectitem_required", require);
        // Each cell gets SelectItem as its tap callback. With no stacks the row is empty, msg
        // takes the place of the hint and nothing can be confirmed.
        listItem.Refill(stacks.Select((stack, index) => new SelectItemComponent(stack, require, SelectItem).Named($"stack-{index}")));
        (msg.Active, description.Active, confirmBtn.Enabled) = (stacks.Count == 0, stacks.Count > 0, false);
        Open();
        return this;
    }

    protected override Node Build()
    {
        confirmBtn.Clicked.Subscribe(this, Confirm);
        return new Window("selectitem_title", onClose: Hide)
        {
            new Column(Space.Medium)
            {
                guideLine,
                Panels.Well().Tall(280).Holding(listItem, msg),
                description.Tall(IconSize.Large),
                new Row(Space.Medium) { Panels.Pill().Holding(requiredTxt).Anchored(Anchor.Center), new Spacer(), confirmBtn },
            },
        }.Wide(1040);
    }

    private void SelectItem(SelectItemComponent chosen)
    {
        var item = selectedItem = chosen.item;
        // Goes over the whole row, so the cell lit before goes dark without having to be
        // remembered.
        foreach (var cell in listItem.Children.OfType<SelectItemComponent>())
            cell.SetHighLight(cell == chosen);
        description.Text = $"{Markup.Colored(Localization.Get($"item_{(int)item.t}_{item.gst}"), Palette.Good)}: {GameData.GetItemDescription(item)}";
        // A short stack can still be picked to read its description: with 3 held and 5 required,
        // the button stays off.
        confirmBtn.Enabled = chosen.IsEnough;
    }

    private void Confirm()
    {
        if (selectedItem is null)
            return;
        SelectItemEvent.Raise(selectedItem);
        Hide();
    }
}
