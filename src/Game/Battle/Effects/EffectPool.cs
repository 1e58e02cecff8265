namespace Hatchvale.Game.Battle.Effects;

/// <summary>One layer of the battlefield's effects. Those that are over wait in it, by kind, to be used again.</summary>
public sealed class EffectPool : Node
{
    private readonly Dictionary<Type, Stack<BaseEffect>> idle = [];

    public EffectPool() => IsFree = true;

    /// <summary>An effect as good as new, at a point of the world and in front of the others.</summary>
    public T GetEffect<T>(Vector2 position = default) where T : BaseEffect, new()
    {
        var effect = IdleOf(typeof(T)).TryPop(out var used) ? (T)used : new T { Pool = this };
        (effect.Active, effect.Scale, effect.Rotation, effect.Opacity) = (true, Vector2.One, 0, 1);
        return effect.At(position).AddTo(this);
    }

    internal void PushEffect(BaseEffect effect)
    {
        if (!effect.Active)
            return;

        // A timer left running would hide the effect in the middle of its next use.
        effect.Cancel();
        effect.Active = false;
        IdleOf(effect.GetType()).Push(effect);
    }

    private Stack<BaseEffect> IdleOf(Type kind) => idle.TryGetValue(kind, out var stack) ? stack : idle[kind] = [];
}
