namespace Hatchvale.Game.Monsters.Barn;

/// <summary>A button for each order. A tap sorts the barn and saves; the next tap on the same button sorts the other way.</summary>
public sealed class SortBar : Row
{
    private const float TurnSeconds = 0.15f;

    private readonly Action onSorted;

    public SortBar(Action onSorted, params BarnOrder[] orders) : base(Space.Small)
    {
        this.onSorted = onSorted;
        Add(Icons.Ui("sort").ToImage());
        Add(orders.Select(SortButton));
    }

    private ChunkyButton SortButton(BarnOrder order)
    {
        var isTurned = false;
        var arrow = Icons.Ui(order.StartsDescending ? "up" : "down").ToImage(IconSize.Small);
        var content = new Row(Space.Tiny) { Labels.Amount(order.Key), arrow }.Anchored(Anchor.Center);
        return Buttons.With(Palette.Card, content, Sort).Small().Anchored(Anchor.Fill).Grow().Named(order.Key);

        void Sort()
        {
            isTurned = !isTurned;
            arrow.RotateTo(isTurned ? 180 : 0, TurnSeconds).Unscaled();
            order.Apply(PlayerData.Instance, descending: isTurned == order.StartsDescending);
            PlayerData.Instance.Save(checkCooldown: true, pushCloud: false);
            onSorted();
        }
    }
}
