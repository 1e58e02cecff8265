/*
 * Picks the routine that acts out a move from its type, attack type and power. Of makes the
 * choice, and Perform dims the field for stronger moves and hands back the routine, which
 * BattleAnimationManager runs.
 */
namespace Hatchvale.Game.Battle.Playback;

/// <summary>How a move is acted out, and for how long. It follows from the move's row, so every move plays on every species.</summary>
public sealed record Choreography(float Seconds, Func<Performance, IEnumerator<Wait>> Routine)
{
    private const int StrongPower = 60;
    private const int MightyPower = 80;

    /// <summary>
    /// The first matching arm wins, so move type goes before power and MightyPower must stand above
    /// StrongPower. A melee attack of power 85 slams, one of 60 dashes for two blows and one of 59
    /// for a single blow.
    /// </summary>
    public static Choreography Of(BaseSkillStats move) => move switch
    {
        { moveType: MOVE_TYPE.DEFEND } => new(1, SupportMoves.Guard),
        { moveType: MOVE_TYPE.BUFF } => new(1.2f, SupportMoves.Empower),
        { moveType: MOVE_TYPE.DEBUFF } => new(1.5f, SupportMoves.Hex),
        { attackType: ATTACK_TYPE.MELEE, power: >= MightyPower } => new(1.9f, MeleeMoves.Slam),
        { attackType: ATTACK_TYPE.MELEE, power: >= StrongPower } => new(1.8f, show => MeleeMoves.Dash(show, blows: 2)),
        { attackType: ATTACK_TYPE.MELEE } => new(1.4f, show => MeleeMoves.Dash(show, blows: 1)),
        { attackType: ATTACK_TYPE.BULLET, power: >= StrongPower } => new(2, show => RangedMoves.Shoot(show, shots: 3)),
        { attackType: ATTACK_TYPE.BULLET } => new(1.5f, show => RangedMoves.Shoot(show, shots: 1)),
        { attackType: ATTACK_TYPE.BEAM } => new(2, RangedMoves.Burn),
        { power: >= MightyPower } => new(2.3f, SpellMoves.Downpour),
        { power: >= StrongPower } => new(2.2f, SpellMoves.Storm),
        _ => new(1.7f, SpellMoves.Eruption),
    };

    public IEnumerator<Wait> Perform(Performance show)
    {
        // Perform is no iterator itself, so the dimming starts at the call, before the routine's
        // first step.
        if (show.Move.power >= StrongPower)
            show.Field.Dim(show.Look.Color, Seconds);
        return Routine(show);
    }
}
