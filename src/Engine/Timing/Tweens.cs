namespace Hatchvale.Engine.Timing;

/// <summary>Tweens of a node's properties. A new tween of a property replaces the one that is running.</summary>
public static class Tweens
{
    /// <summary>Tweens any number. A tag makes it replace the owner's earlier tween with that tag.</summary>
    public static Tween Animate(this Node owner, float from, float to, float seconds, Action<float> set, Ease ease = Ease.OutQuad, string? tag = null)
    {
        if (tag is not null)
            owner.Cancel(tag);
        return Scheduler.Add(new Tween(owner, seconds, ease, t => set(float.Lerp(from, to, t)), tag));
    }

    public static Tween MoveTo(this Node node, Vector2 target, float seconds, Ease ease = Ease.OutQuad) =>
        Towards(node, () => node.Position, (from, t) => node.Position = Vector2.Lerp(from, target, t), seconds, ease, nameof(node.Position));

    public static Tween ScaleTo(this Node node, float target, float seconds, Ease ease = Ease.OutQuad) =>
        node.ScaleTo(new Vector2(target), seconds, ease);

    public static Tween ScaleTo(this Node node, Vector2 target, float seconds, Ease ease = Ease.OutQuad) =>
        Towards(node, () => node.Scale, (from, t) => node.Scale = Vector2.Lerp(from, target, t), seconds, ease, nameof(node.Scale));

    public static Tween FadeTo(this Node node, float target, float seconds, Ease ease = Ease.OutQuad) =>
        Towards(node, () => node.Opacity, (from, t) => node.Opacity = float.Lerp(from, target, t), seconds, ease, nameof(node.Opacity));

    public static Tween RotateTo(this Node node, float degrees, float seconds, Ease ease = Ease.OutQuad) =>
        Towards(node, () => node.Rotation, (from, t) => node.Rotation = float.Lerp(from, degrees, t), seconds, ease, nameof(node.Rotation));

    public static Tween TintTo(this Node node, Color target, float seconds, Ease ease = Ease.OutQuad) =>
        Towards(node, () => node.Tint, (from, t) => node.Tint = from.Mix(target, t), seconds, ease, nameof(node.Tint));

    /// <summary>Lights the node up white and lets it fade back.</summary>
    public static Tween FlashFor(this Node node, float seconds) =>
        node.Animate(1, 0, seconds, value => node.Flash = value, Ease.OutQuad, nameof(node.Flash));

    /// <summary>Washes the node out to pure white.</summary>
    public static Tween Blaze(this Node node, float seconds) =>
        node.Animate(0, 1, seconds, value => node.Flash = value, Ease.InQuad, nameof(node.Flash));

    /// <summary>Springs to full size from nothing, or from a share of it.</summary>
    public static Tween PopIn(this Node node, float seconds, float from = 0)
    {
        node.Scale = new Vector2(from);
        return node.ScaleTo(1, seconds, Ease.OutBack);
    }

    /// <summary>Swells and settles back to full size, to draw the eye to a change.</summary>
    public static Tween Punch(this Node node, float amount = 0.2f, float seconds = 0.25f) =>
        node.Animate(0, MathF.PI, seconds, angle => node.Scale = new Vector2(1 + amount * MathF.Sin(angle)), Ease.OutQuad, nameof(node.Scale));

    /// <summary>Rattles the node by up to <paramref name="strength"/> pixels, dying away.</summary>
    public static Tween Shake(this Node node, float seconds, float strength) =>
        node.Animate(1, 0, seconds, left => node.Jolt = left * strength * new Vector2(Jitter(), Jitter()), Ease.Linear, nameof(node.Jolt));

    private static float Jitter() => Rng.Effects.Range(-1f, 1f);

    // The starting value is read when the tween begins to move, which a delay may put off.
    private static Tween Towards<T>(Node node, Func<T> read, Action<T, float> write, float seconds, Ease ease, string tag) where T : struct
    {
        T? from = null;
        return node.Animate(0, 1, seconds, t => write(from ??= read(), t), ease, tag);
    }
}
