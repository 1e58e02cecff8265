using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Theme;

/// <summary>The flourishes that mark a gain. Each is centred in its parent unless it is placed with <c>At</c>.</summary>
public static class Celebration
{
    private static readonly ParticleStyle SparkleStyle = new(Shapes.Sparkle, Palette.Highlight, Color.White) { Size = 56, Speed = 420, Life = 0.7f };

    private static readonly ParticleStyle ConfettiStyle = new(
        Shapes.Confetti, Palette.Highlight, Palette.Bad, Palette.Good, Palette.Mana.Top, Palette.Royal.Top)
    {
        Size = 34,
        EndScale = 0.8f,
        Speed = 1300,
        Spread = 150,
        Gravity = 1300,
        Life = 1.8f,
        Spin = 540,
    };

    public static Node Sparkles(int count = 18) => Particles.Once(SparkleStyle, count);

    public static Node Confetti() => Particles.Once(ConfettiStyle, count: 70);

    /// <summary>Sparkles that keep twinkling over an area.</summary>
    public static Node Twinkles(Vector2 area) => new Particles(SparkleStyle with { Area = area, Speed = 24, Size = 40, Life = 1.2f }) { Rate = 6 };

    public static Node Glow(Color color, float size) => new Image(Shapes.Glow) { Tint = color }.Sized(size).Overflowing();

    /// <summary>A slowly turning sunburst to put behind a prize.</summary>
    public static Node Rays(Color color, float size)
    {
        var rays = new Image("props/rays") { Tint = color }.Sized(size);
        rays.RotateTo(360, 24, Ease.Linear).Loop().Unscaled();
        return rays.Overflowing();
    }

    /// <summary>A sunburst with a glow at its heart.</summary>
    public static Node Halo(Color color, float size) => new Node { Rays(color.WithAlpha(0.55f), size), Glow(color, size * 0.65f) }.Sized(0);

    // Decoration takes no room, however large it is.
    private static Node Overflowing(this Node node) => new Node { node }.Sized(0);
}
