using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Monsters.Fusion.Stations;

/// <summary>A place in a workshop that takes a monster or an item. It stands on the middle of its bottom edge, and can light up.</summary>
internal abstract class Station : Tappable
{
    protected const float FadeSeconds = 1;

    private static readonly ParticleStyle Gathering = new(Shapes.Sparkle) { Speed = -700, Life = 0.7f, Size = 52 };

    private readonly float heartHeight;
    private readonly Node aura = new() { Scale = Vector2.Zero };
    private readonly Particles sparks = new(Gathering);

    /// <param name="heartHeight">How far above the floor the middle of what it holds is.</param>
    protected Station(Vector2 size, float heartHeight, Action? onTap) : base(onTap)
    {
        (this.heartHeight, Pivot, GreysOut) = (heartHeight, new Vector2(0.5f, 1), false);
        var plus = new Panel(Surfaces.Chip(Palette.Confirm) with { Radius = IconSize.Large }) { BlocksInput = true }
            .Holding(Icons.Ui("plus").ToImage()).Sized(IconSize.Large + Space.Small);
        plus.ScaleTo(1.12f, 0.7f, Ease.InOutSine).Loop(swing: true);
        Invitation = new Node { Celebration.Glow(Palette.Confirm.Top.WithAlpha(0.6f), size: 280), plus };
        this.Sized(size.X, size.Y).Holding(aura.At(LocalHeart), Body, Invitation.At(LocalHeart), sparks.At(LocalHeart));
    }

    /// <summary>The middle of what the station holds, in the workshop.</summary>
    public Vector2 Heart => Position - new Vector2(0, heartHeight);

    /// <summary>The furniture and whatever is on it, between the light behind and the sparks in front.</summary>
    protected Node Body { get; } = new();

    protected Node Invitation { get; }

    protected Vector2 LocalHeart => Foot - new Vector2(0, heartHeight);

    protected Vector2 Foot => new Vector2(Width ?? 0, Height ?? 0) * Pivot;

    /// <summary>Draws sparks in while a light swells behind.</summary>
    public virtual void Charge(Color color, float seconds)
    {
        aura.Refill([Celebration.Rays(color.WithAlpha(0.5f), size: 1600), Celebration.Glow(color, size: 1000)]);
        aura.ScaleTo(0.7f, seconds, Ease.Linear);
        (sparks.Style, sparks.Rate) = (Gathering with { Colors = [color, Color.White] }, 60);
    }

    /// <summary>Lets the gathered light out, and keeps shining.</summary>
    public void Burst()
    {
        sparks.Rate = 0;
        sparks.Add([Celebration.Sparkles(count: 40), Celebration.Confetti(), Celebration.Twinkles(new Vector2(720, 520))]);
        aura.ScaleTo(1, FadeSeconds / 2, Ease.OutBack);
    }

    protected static void PopIn(Node node)
    {
        (node.Active, node.Scale) = (true, new Vector2(0.4f));
        node.ScaleTo(1, FadeSeconds / 3, Ease.OutBack);
        node.FlashFor(FadeSeconds / 2);
    }

    /// <summary>Washes something out to pure light.</summary>
    protected static Tween Blaze(Node node, float seconds) => node.Animate(0, 1, seconds, glare => node.Flash = glare, Ease.InQuad, nameof(Flash));

    /// <summary>Turns something to light and shrinks it away.</summary>
    protected static void Dissolve(Node node, float seconds)
    {
        Blaze(node, seconds / 2);
        node.ScaleTo(0.5f, seconds, Ease.InBack);
        node.FadeTo(0, seconds / 3).Delay(seconds * 2 / 3);
    }
}
