namespace Hatchvale.Game.Battle.Script;

/// <summary>One step of a computed turn, waiting to be shown. The fields, in this order, are what travels in an arena match.</summary>
public sealed class BattleScriptEntry
{
    // What may stand in logParam, to be replaced by a name on the side that shows the step.
    public const string subjectName = "s_name";
    public const string targetName = "t_name";
    public const string moveName = "m_name";
    public const string statusName = "status";

    /// <summary>Whether the step belongs to the local player's monster.</summary>
    public bool isPlayer;

    public short manaCost;

    /// <summary>A <see cref="StepKind"/>.</summary>
    public string anim = StepKind.Message;

    public short skillId;

    /// <summary>The seconds until the next step.</summary>
    public float animDuration;

    public STATUS status = STATUS.MAX_BUFF;

    /// <summary>In a move step the amounts count as named. In any other, hpDeal and mpDeal are signed changes of the step's monster.</summary>
    public DamageInfo dmgInfo;

    /// <summary>The text key of the log line, for the kinds that do not imply one.</summary>
    public string log = "";

    public string[] logParam = [];

    /// <summary>The translated log line, with coloured names.</summary>
    public string LogLine(BattleContext context)
    {
        var (key, parameters) = ImpliedLog() is { } implied ? (implied, [subjectName]) : (log, logParam);
        return parameters.Length == 0 ? Localization.Get(key) : Localization.Get(key, [.. parameters.Select(each => Resolve(each, context))]);
    }

    /// <summary>Turns an attempt into the move it became. It keeps its place ahead of the steps that the move caused.</summary>
    internal void CompleteMove(BattleAction action, float seconds)
    {
        anim = StepKind.Skill;
        animDuration = seconds;
        manaCost = (short)action.Move.manaCost;
        dmgInfo = action.dmgInfo;
        log = "btl_use";
    }

    private string? ImpliedLog() => anim switch
    {
        StepKind.Status => $"stt_add_{status}",
        StepKind.StatusEffect => $"stt_eff_{status}",
        StepKind.StatusRemove => $"stt_rmv_{status}",
        StepKind.DrainHp => "btl_drain_hp",
        StepKind.DamageMp => "btl_dmg_mp",
        _ => null,
    };

    private string Resolve(string parameter, BattleContext context) => parameter switch
    {
        subjectName => $"<color=green>{Markup.Escape(context.Side(isPlayer).name)}</color>",
        targetName => $"<color=#FF7800>{Markup.Escape(context.Side(!isPlayer).name)}</color>",
        moveName => $"<color=yellow>{Localization.Get($"move_name_{skillId}")}</color>",
        statusName => $"<color=yellow>{Localization.Get($"stt_{status}")}</color>",
        _ => parameter,
    };
}
