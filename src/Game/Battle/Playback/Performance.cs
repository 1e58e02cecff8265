using Hatchvale.Game.Battle.Effects;
using Hatchvale.Game.Battle.Models;
using Hatchvale.Game.Battle.Script;

namespace Hatchvale.Game.Battle.Playback;

/// <summary>What one step is performed with: who does it to whom, how it looks, and how it turns out.</summary>
public sealed class Performance
{
    private const float OrdinaryPower = 60;

    private readonly DamageInfo outcome;

    public Performance(BattleScriptEntry step)
    {
        (outcome, Move) = (step.dmgInfo, GameData.skill[step.skillId]);
        (User, Target) = (Field.ModelOf(step.isPlayer), Field.ModelOf(!step.isPlayer));
        Numbers = new DamageNumbers(outcome, User, Target);
    }

    public Battlefield Field { get; } = Battlefield.Instance;

    public BattleEffects Effects => Field.Effects;

    public BaseSkillStats Move { get; }

    public ElementLook Look => ElementLook.Of(Move.elementType);

    public ModelController User { get; }

    public ModelController Target { get; }

    public DamageNumbers Numbers { get; }

    /// <summary>How large the move's effects are, around 1.</summary>
    public float Strength => 0.6f + 0.4f * Move.power / OrdinaryPower;

    public bool Lands => outcome is { hit: true, evade: false };

    public bool IsBlocked => outcome.IsBlocked();

    /// <summary>Where the move strikes: its target, or, for one that misses, the ground in front of it.</summary>
    public Vector2 Aim => Lands ? Target.Body : Target.Home + new Vector2(Target.Facing * Target.Reach, 0);

    /// <summary>The move reaches its target for the nth of so many times. Until the last, the bars do not show the whole outcome.</summary>
    public void Hit(int nth = 1, int of = 1)
    {
        if (!Lands)
            Target.Dodge();
        else if (IsBlocked)
            Effects.Block(Target);
        else
            Effects.Impact(Look, Target.Body, nth == of ? Strength : Strength * 0.7f);
        Numbers.DealDamage(nth == of ? 1 : 1f / of);
    }

    /// <summary>Sends the element's missile at the target, to count as one of the move's hits.</summary>
    public void Fire(Vector2 from, float size, Flight flight, int nth = 1, int of = 1) =>
        Effects.Air.GetEffect<Projectile>().Init(Look, size, from, Aim, flight, () => Hit(nth, of));
}
