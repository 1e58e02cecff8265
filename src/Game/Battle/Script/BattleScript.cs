using static Hatchvale.Game.Battle.Script.BattleScriptEntry;

namespace Hatchvale.Game.Battle.Script;

/// <summary>The steps that the rules have computed and playback has yet to show. Once a monster has fallen it takes no more.</summary>
public sealed class BattleScript(MonsterStats player)
{
    private bool lockQueue;

    public Queue<BattleScriptEntry> scriptQueue { get; } = [];

    public void AddEntry(BattleScriptEntry entry)
    {
        if (!lockQueue)
            scriptQueue.Enqueue(entry);
    }

    /// <summary>The waiting steps, left in the queue, for the other player of a match.</summary>
    public BattleScriptData ToMessage() => new() { list = [.. scriptQueue] };

    /// <summary>Appends the other player's steps, whose own monster is the enemy here.</summary>
    public void Receive(BattleScriptData message)
    {
        foreach (var entry in message.list)
        {
            entry.isPlayer = !entry.isPlayer;
            AddEntry(entry);
        }
    }

    internal BattleScriptEntry AddAttemptEntry(MonsterStats m, int moveId) =>
        Add(m, new() { animDuration = 1, skillId = (short)moveId, log = "btl_try_use", logParam = [subjectName, moveName] });

    internal void AddNoManaEntry(MonsterStats m) => Add(m, new() { animDuration = 1.5f, log = "btl_not_mana", logParam = [subjectName] });

    internal void AddImmuneEntry(MonsterStats m, STATUS s) =>
        Add(m, new() { animDuration = 2, status = s, log = "btl_immune", logParam = [subjectName, statusName] });

    internal void AddStatusEntry(MonsterStats m, STATUS s) => Add(m, new() { anim = StepKind.Status, animDuration = 1, status = s });

    internal void AddStatusRemoveEntry(MonsterStats m, STATUS s) => Add(m, new() { anim = StepKind.StatusRemove, animDuration = 1, status = s });

    /// <summary>A status acted; <paramref name="change"/> is the HP or mana it gave, negative for a loss.</summary>
    internal void AddStatusEffectEntry(MonsterStats m, STATUS s, int change = 0)
    {
        DamageInfo outcome = s switch
        {
            STATUS.POISON or STATUS.BURN or STATUS.BLEED or STATUS.ELECTROCUTED or STATUS.FROSTBURN or STATUS.HEAL =>
                new() { hit = true, hpDeal = change },
            STATUS.FATIGUED or STATUS.MANA => new() { hit = true, mpDeal = change },
            _ => default,
        };
        Add(m, new() { anim = StepKind.StatusEffect, animDuration = 1, status = s, dmgInfo = outcome });
    }

    internal void AddDrainEntry(MonsterStats m, int gain) =>
        Add(m, new() { anim = StepKind.DrainHp, animDuration = 3, dmgInfo = new() { hit = true, hpDeal = gain } });

    internal void AddManaDamageEntry(MonsterStats m, int loss) =>
        Add(m, new() { anim = StepKind.DamageMp, animDuration = 2, dmgInfo = new() { hit = true, mpDeal = -loss } });

    internal void AddEndGameScript(bool isPlayer)
    {
        AddEntry(new() { isPlayer = isPlayer, anim = StepKind.Die, animDuration = 2, log = "btl_defeat", logParam = [subjectName] });
        lockQueue = true;
    }

    private BattleScriptEntry Add(MonsterStats subject, BattleScriptEntry entry)
    {
        entry.isPlayer = subject == player;
        AddEntry(entry);
        return entry;
    }
}
