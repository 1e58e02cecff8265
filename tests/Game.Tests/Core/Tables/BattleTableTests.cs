/*
 * Checks the battle tables against the rules and texts that depend on them. CheckRows hands each
 * test a row, its index and a require function, which takes a condition and the rule to report.
 * The tests compare the raw cells with the loaded GameData, and look across tables, so that a
 * move, a status or an element is not left without a use, a text or a counterpart.
 */
using Hatchvale.Game.Battle.Moves;

namespace Hatchvale.Game.Tests.Core.Tables;

public sealed class BattleTableTests : TableContentTest
{
    private static readonly int[] BuiltInMoves = [BattleConst.ATTACK_ID, BattleConst.DEFEND_ID];

    [Fact]
    public void Moves_are_well_formed_and_learnt() => CheckRows(TableFiles.Moves, (row, index, require) =>
    {
        var move = GameData.skill[index];
        require(move.moveId == index, "ids must count up from 0");
        // The cell's text is compared with the name of the loaded value, so a token that was read
        // as some other value is caught.
        require(
            move.moveType != MOVE_TYPE.NONE && row["element"] == $"{move.elementType}" && row["attack_type"] == $"{move.attackType}",
            "tokens must be known");
        require(row["dmg_type"] is "physic" or "special" or "direct", "the damage type must be known");
        // Reads as (moveType == ATTACK) == (power > 0), so it fails both for an attack without
        // power and for another move with some.
        require(move.moveType == MOVE_TYPE.ATTACK == move.power > 0, "attacks, and only attacks, must have power");
        require(
            move.moveType != MOVE_TYPE.DEFEND || move is { speed: >= 100, effects: [] },
            "a defence must go first, and its effects would never fire");
        // An effect with a status is judged by that status alone. Without one, the null falls
        // through to the two effects that work on their own.
        require(
            move.effects.All(effect => effect.Status?.HasBehaviour() ?? effect.effect is MOVE_EFFECT.DRAIN_HEALTH or MOVE_EFFECT.DAMAGE_MANA),
            "effects must do something");
        require(
            move.effects.All(effect => effect is { target: MOVE_TARGET.SELF or MOVE_TARGET.ENEMY, chance: > 0 and <= 100 }),
            "effects need a target and a chance");
        require(
            BuiltInMoves.Contains(index) ? move.manaCost == 0 : GameData.AllSpecies.Any(species => species.skillByLevel.Contains(index)),
            "a built-in move must be free, and any other learnt by a species");
    });

    [Fact]
    public void Move_descriptions_name_every_status_and_chance() => CheckRows(TableFiles.Moves, (row, index, require) =>
    {
        var move = GameData.skill[index];
        require(move.Name == row["note"], "the note must be the move's English name");
        foreach (var effect in move.effects)
        {
            // A certain effect need not state its chance, but one of 30 must have "30%" in the
            // description.
            require(effect.chance == 100 || move.Description.Contains($"{effect.chance}%"), $"the description must give the {effect.chance}% chance");
            require(
                effect.Status is null || move.Description.Contains(Localization.Get($"stt_{effect.Status}")),
                $"the description must name {effect.Status}");
        }
    });

    [Fact]
    public void Every_move_with_a_rule_of_its_own_has_a_row() =>
        Assert.Empty(MoveEffects.MovesWithOwnRule.Except(GameData.skill.Select(move => move.moveId)));

    [Fact]
    public void Statuses_are_caused_by_a_move_and_described()
    {
        // The order must be settled first, because the row's index is cast to STATUS below.
        CheckOrder(TableFiles.Statuses, "status", Enum.GetValues<STATUS>().Where(status => status < STATUS.MAX_BUFF));
        CheckRows(TableFiles.Statuses, (_, index, require) =>
        {
            var status = (STATUS)index;
            // A status that does nothing needs no turns, cause or texts.
            if (!status.HasBehaviour())
                return;

            var data = GameData.status[status];
            // The limits for stacks, both inclusive: 6 is allowed for BLIND and for PUMP, but 7
            // only for PUMP and 5 only for BLIND.
            var (fewest, most) = status switch
            {
                STATUS.BLIND or STATUS.BLUNT or STATUS.HAWKEYE or STATUS.DIRE => (1, 6),
                STATUS.PUMP => (6, int.MaxValue),
                STATUS.STICKY => (9, int.MaxValue),
                _ => (1, int.MaxValue),
            };
            require(data.duration >= 1 && data.stack >= fewest && data.stack <= most, "the turns and stacks must be what the rules count on");
            require(GameData.skill.Any(move => move.effects.Any(effect => effect.Status == status)), "some move must cause it");
            foreach (var prefix in new[] { "stt_", "stt_des_", "stt_add_", "stt_rmv_" })
                RequireText(require, prefix + status);
        });
    }

    [Fact]
    public void Every_element_has_strengths_and_weaknesses()
    {
        CheckOrder(TableFiles.Affinity, "defender", Enum.GetValues<ELEMENT>());
        CheckRows(TableFiles.Affinity, (_, defender, require) =>
        {
            // Collects one defender's row, with a cell for each attacker in enum order, so the
            // first cell is the attack by NORMAL.
            var cells = Enum.GetValues<ELEMENT>().Select(attacker => GameData.elementAffection[defender, (int)attacker]).ToList();
            require(cells[0] == 0 && cells.All(cell => cell is -1 or 0 or 1), "cells must be -1, 0 or 1, and NORMAL attacks neutral");
            // The element at index 0 may be neutral to all. Any other needs at least one 1 and one
            // -1.
            require(defender == 0 || (cells.Contains(1) && cells.Contains(-1)), "it must fear one element and resist another");
        });
    }
}
