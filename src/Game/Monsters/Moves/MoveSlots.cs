namespace Hatchvale.Game.Monsters.Moves;

/// <summary>A monster's equipped moves, named "move-slot-0" and so on. A slot that its form cannot use yet shows a lock.</summary>
public sealed class MoveSlots(Action<MoveCard, BaseSkillStats> onTap) : Grid(columns: 3, Space.Tiny)
{
    public void Show(MonsterStoredData monster) => Refill(Enumerable.Range(0, MonsterStoredData.MoveSlots).Select(slot =>
        slot < MoveSet.SlotCount(monster) ? new MoveCard(onTap).Init(MoveSet.InSlot(monster, slot)).Named($"move-slot-{slot}") : Locked()));

    private static Node Locked() =>
        new Panel(Surfaces.Well) { Icons.Ui("lock").ToImage(IconSize.Small) }.Tall(ChunkyButton.SmallHeight).With(slot => slot.Opacity = 0.45f);
}
