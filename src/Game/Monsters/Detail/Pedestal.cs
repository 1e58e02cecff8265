namespace Hatchvale.Game.Monsters.Detail;

/// <summary>A monster's model standing on the round pedestal, which sits on the bottom edge of the box.</summary>
public sealed class Pedestal : Node
{
    private static readonly Vector2 DrawnSize = new(440, 150);

    /// <summary>How far above the picture's bottom edge the feet go.</summary>
    private const float Floor = 96;

    public Pedestal(float zoom)
    {
        Model = new MonsterView { Zoom = zoom, Margin = new Insets(Bottom: Floor * zoom) };
        Add([new Image("props/pedestal").Sized(DrawnSize.X * zoom, DrawnSize.Y * zoom).Anchored(Anchor.Bottom), Model]);
    }

    public MonsterView Model { get; }
}
