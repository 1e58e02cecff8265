using Hatchvale.Game.Monsters.Staging;

namespace Hatchvale.Game.Monsters.Fusion.Stations;

/// <summary>A place in a workshop that takes a monster or an item. It stands on the middle of its bottom edge, and can light up.</summary>
internal abstract class Station : Tappable
{
    protected const float FadeSeconds = 1;

    private readonly float heartHeight;
    private readonly Aura aura = new(size: 1600);

    /// <param name="heartHeight">How far above the floor the middle of what it holds is.</param>
    protected Station(Vector2 size, float heartHeight, Action? onTap) : base(onTap)
    {
        (this.heartHeight, Pivot, GreysOut) = (heartHeight, new Vector2(0.5f, 1), false);
        var plus = new Panel(Surfaces.Chip(Palette.Confirm) with { Radius = IconSize.Large }) { BlocksInput = true }
            .Holding(Icons.Ui("plus").ToImage()).Sized(IconSize.Large + Space.Small);
        plus.ScaleTo(1.12f, 0.7f, Ease.InOutSine).Loop(swing: true);
        Invitation = new Node { Celebration.Glow(Palette.Confirm.Top.WithAlpha(0.6f), size: 280), plus };
        this.Sized(size.X, size.Y).Holding(aura.At(LocalHeart), Body, Invitation.At(LocalHeart), aura.Sparks.At(LocalHeart));
    }

    /// <summary>The middle of what the station holds, in the workshop.</summary>
    public Vector2 Heart => Position - new Vector2(0, heartHeight);

    /// <summary>The furniture and whatever is on it, between the light behind and the sparks in front.</summary>
    protected Node Body { get; } = new();

    protected Node Invitation { get; }

    protected Vector2 LocalHeart => Foot - new Vector2(0, heartHeight);

    protected Vector2 Foot => new Vector2(Width ?? 0, Height ?? 0) * Pivot;

    public virtual void Charge(Color color, float seconds) => aura.Charge(color, seconds);

    public void Burst() => aura.Burst();

    protected static void Materialise(Node node)
    {
        node.Active = true;
        node.PopIn(FadeSeconds / 3, from: 0.4f);
        node.FlashFor(FadeSeconds / 2);
    }

    /// <summary>Turns something to light and shrinks it away.</summary>
    protected static void Dissolve(Node node, float seconds)
    {
        node.Blaze(seconds / 2);
        node.ScaleTo(0.5f, seconds, Ease.InBack);
        node.FadeTo(0, seconds / 3).Delay(seconds * 2 / 3);
    }
}
