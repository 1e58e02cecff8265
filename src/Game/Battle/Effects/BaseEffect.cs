namespace Hatchvale.Game.Battle.Effects;

/// <summary>Something brief on the battlefield. It comes from an <see cref="EffectPool"/>, and goes back there when it is over.</summary>
public abstract class BaseEffect : Node
{
    internal EffectPool? Pool { get; set; }

    /// <summary>Goes back to the pool now. An effect that is there already stays as it is.</summary>
    public void Hide() => Pool?.PushEffect(this);

    public void HideAfter(float seconds) => this.After(seconds, Hide);
}
