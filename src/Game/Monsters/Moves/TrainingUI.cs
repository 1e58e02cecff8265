/*
 * Joins the slots, the list of known moves and the details into one page. A tap on a card in
 * either place shows that move's details, while a tick box goes through MoveSet.TryToggle, after
 * which the slots and boxes are redrawn from the monster's skillSet.
 */
using Hatchvale.Game.Monsters.Detail;

namespace Hatchvale.Game.Monsters.Moves;

/// <summary>The moves page: the slots, every move that the monster knows, and the details of one.</summary>
public sealed class TrainingUI : ActionTab
{
    private readonly MoveInfoUI moveInfo = new();
    private readonly MoveSlots slots;
    private readonly SelectMoveUI selectMove;

    public TrainingUI(MonsterViewUI view) : base(view)
    {
        slots = new MoveSlots((_, move) => ShowMoveInfoBySkillID(move.moveId));
        selectMove = new SelectMoveUI(ShowMoveInfoBySkillID, OnSelectMove);
        Add(
        [
            slots,
            new Row(Space.Small)
            {
                Panels.Well().Padded(0).Wide(432).Holding(selectMove),
                Panels.Card().Padded(Space.Medium).Grow().Holding(moveInfo),
            }.Grow(),
        ]);
    }

    public override void Init()
    {
        // The monster must know at least one move, as the first is shown straight away. The list
        // is filled before InitUsingMove, which ticks its boxes.
        var known = MoveSet.Known(Monster);
        selectMove.Init(known);
        InitUsingMove();
        ShowMoveInfoBySkillID(known[0]);
    }

    private void InitUsingMove()
    {
        slots.Show(Monster);
        selectMove.MarkEquipped(Monster.skillSet);
    }

    private void ShowMoveInfoBySkillID(int moveId)
    {
        moveInfo.Init(GameData.skill[moveId]);
        selectMove.Highlight(moveId);
    }

    private void OnSelectMove(int moveId)
    {
        if (MoveSet.TryToggle(Monster, moveId))
        {
            Player.Save(checkCooldown: true, pushCloud: false);
        }
        else
        {
            Log.Info("Full slot");
            FloatingText.Notice(Localization.Get("move_slots_full"));
        }

        // Needed after a refusal too, since it sets the tapped box back to match skillSet.
        InitUsingMove();
        // Show has just rebuilt the slot cards, so the search comes after it. A move that was
        // taken off matches no card, and nothing is punched.
        slots.Children.OfType<MoveCard>().FirstOrDefault(card => card.skill?.moveId == moveId)?.Punch(0.1f);
    }
}
