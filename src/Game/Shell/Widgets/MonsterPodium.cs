namespace Hatchvale.Game.Shell.Widgets;

/// <summary>A monster's model on a pedestal. The pedestal is as wide as the box and lies along its bottom edge.</summary>
public sealed class MonsterPodium : Node
{
    /// <summary>How far above the bottom edge the monster stands, as a share of the width.</summary>
    public const float BaseShare = 0.22f;

    private readonly Image pedestal = new("props/pedestal");

    public MonsterPodium(float zoom = 1) => Add([pedestal, Monster = new MonsterView { Zoom = zoom }]);

    public MonsterView Monster { get; }

    protected override void ArrangeContent(Rect area)
    {
        var drawn = pedestal.Picture?.Bounds.Size ?? Vector2.One;
        pedestal.Arrange(area.Deflate(new Insets(Top: area.Size.Y - area.Size.X * drawn.Y / drawn.X)));
        Monster.Arrange(area.Deflate(new Insets(Bottom: area.Size.X * BaseShare)));
    }
}
