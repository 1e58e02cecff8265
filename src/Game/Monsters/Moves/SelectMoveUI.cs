/*
 * Lists moves in rows and passes taps on, with the move's id, through showInfo and toggle. Init
 * builds the cards and boxes and keeps them in moves; Highlight and MarkEquipped then update
 * those, and do nothing before Init has run.
 */
namespace Hatchvale.Game.Monsters.Moves;

/// <summary>Every move that a monster knows: a card named "move-" and its place, beside a tick box named "equip-" and its place.</summary>
public sealed class SelectMoveUI : ScrollView
{
    private readonly Action<int> showInfo;
    private readonly Action<int> toggle;
    private readonly Column rows = new(Space.Tiny) { Padding = Space.Small };
    private List<(int MoveId, MoveCard Card, CheckBox Mark)> moves = [];

    public SelectMoveUI(Action<int> showInfo, Action<int> toggle)
    {
        (this.showInfo, this.toggle) = (showInfo, toggle);
        Add(rows);
    }

    public void Init(IEnumerable<int> known)
    {
        // Collected into a list at once, so that the rows and later updates share the same cards.
        moves = [.. known.Select((moveId, place) => (
            moveId,
            new MoveCard((_, _) => showInfo(moveId)).Init(GameData.skill[moveId]).Named($"move-{place}"),
            new CheckBox(_ => toggle(moveId)).Named($"equip-{place}")))];
        rows.Refill(moves.Select(move => new Row(Space.Small) { move.Card.Grow(), move.Mark }));
        ScrollTo(0);
    }

    public void Highlight(int moveId) => moves.ForEach(move => move.Card.SetHighLight(move.MoveId == moveId));

    public void MarkEquipped(int[] skillSet) => moves.ForEach(move => move.Mark.IsOn = skillSet.Contains(move.MoveId));
}
