namespace Hatchvale.Game.Shell.Hud;

/// <summary>Shows how much of one item the player has, and counts up or down when that changes.</summary>
public sealed class BalanceCounter : CounterPill
{
    private readonly Item item;
    private int shown;

    public BalanceCounter(Item item, Action? onAdd = null) : base(Icons.Of(item), onAdd)
    {
        (this.item, Name) = (item, item.t.ToString());
        Figure.Text = Format(shown = Balance);
    }

    private int Balance => PlayerData.Instance.GetItemQuantity(item);

    // Watching the balance also covers the kinds that raise no event, and a record that a sign-in has replaced.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Balance == shown)
            return;
        Figure.Count(shown, shown = Balance, format: Format);
        Icon.Punch();
    }

    private static string Format(int amount) => Utilss.GetKMBNumber(amount);
}
