namespace Hatchvale.Game.Economy.Shop.Cards;

/// <summary>Says how many of an item the player has, and keeps up with it.</summary>
public sealed class OwnedLabel : Label
{
    private readonly Item item;
    private int shown;

    public OwnedLabel(Item item) : base(TextStyles.Note with { Fill = Palette.Text, Wraps = false })
    {
        (this.item, Name) = (item, "owned");
        Write();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (PlayerData.Instance.GetItemQuantity(item) == shown)
            return;
        Write();
        this.Punch();
    }

    private void Write() => Localize("own_0", shown = PlayerData.Instance.GetItemQuantity(item));
}
