namespace Hatchvale.Game.Battle.Effects;

/// <summary>One picture that shows for a moment and fades: a flash, a ring, a slash. Its motions are chained on.</summary>
public sealed class Flare : BaseEffect
{
    public const float GroundSquash = 0.28f;
    private const float FadingShare = 0.45f;
    private const float WhirlSeconds = 0.16f;

    private readonly Image image = new();
    private float seconds;

    public Flare() => Add(image);

    public Flare Init(Picture picture, float size, Color tint, float seconds)
    {
        this.seconds = seconds;
        (image.Picture, image.Tint, image.Scale, image.Rotation, image.Position) = (picture, tint, Vector2.One, 0, Vector2.Zero);
        image.Sized(size);
        this.FadeTo(0, seconds * FadingShare, Ease.InQuad).Delay(seconds * (1 - FadingShare)).Then(Hide);
        return this;
    }

    /// <summary>Changes size over its life, or over the first share of it.</summary>
    public Flare Growing(float from, float to = 1, Ease ease = Ease.OutCubic, float share = 1)
    {
        image.Scale = new Vector2(from);
        this.Animate(from, to, seconds * share, scale => image.Scale = new Vector2(scale), ease);
        return this;
    }

    public Flare Turning(float from, float to)
    {
        image.Rotation = from;
        this.Animate(from, to, seconds, degrees => image.Rotation = degrees, Ease.OutCubic);
        return this;
    }

    /// <summary>Flips from side to side, which reads as spinning about its upright axis.</summary>
    public Flare Whirling()
    {
        this.Animate(-1, 1, WhirlSeconds, side => image.Scale = new Vector2(MathF.CopySign(1, side), 1), Ease.Linear).Loop();
        return this;
    }

    /// <summary>Shoots up from its place, instead of being centred on it.</summary>
    public Flare Rising()
    {
        (image.Position, Scale) = (new Vector2(0, -image.Height / 2 ?? 0), Vector2.UnitX);
        this.ScaleTo(1, seconds / 3, Ease.OutCubic);
        return this;
    }

    /// <summary>Lies on the ground.</summary>
    public Flare Flat() => this.With(flare => flare.Scale = new Vector2(1, GroundSquash));

    public Flare Facing(float direction) => this.With(flare => flare.Scale = new Vector2(direction, 1));
}
