namespace Hatchvale.Game.Monsters.Barn;

/// <summary>The tab of one barn box, named "box-0", "box-1" and so on.</summary>
public sealed class BoxLabel2 : ChunkyButton
{
    public BoxLabel2(int id, Action<int> selectBox) : base(Palette.Card, () => selectBox(id)) =>
        this.Holding(Labels.Amount("room_0", id + 1)).Small().Named($"box-{id}");

    public void SetState(bool selected) => Tone = selected ? Palette.Gold : Palette.Card;
}
