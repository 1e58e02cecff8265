using Hatchvale.Game.Battle.Statuses;

namespace Hatchvale.Game.Battle.Screen;

/// <summary>One status icon, with its turns left and its stacks. A tap explains it.</summary>
public sealed class StatusUI : Tappable
{
    private const float Side = 68;

    private readonly Label turnLeft = Labels.Tag().Anchored(Anchor.BottomRight).Nudged(Space.Tiny / 2, Space.Tiny);
    private readonly Label stack = Labels.Tag().Colored(Palette.Gold).Anchored(Anchor.TopLeft).Nudged(-Space.Tiny / 2, -Space.Tiny);

    public StatusUI(BaseStatus shown, StatusDescription description)
    {
        status = shown;
        this.Sized(Side).Named($"status-{shown.type}").Holding(Icons.Of(shown.type).ToImage(Side), turnLeft, stack);
        Clicked.Subscribe(this, () => description.Init(status, this));
        Scale = Vector2.Zero;
        this.ScaleTo(1, 0.3f, Ease.OutBack);
    }

    /// <summary>A copy, as the status stood when it was last shown.</summary>
    public BaseStatus status { get; private set; }

    public void Init(BaseStatus current)
    {
        status = current.Clone();
        turnLeft.Saying(status.turnLeft);
        stack.Saying(status.stack >= 2 ? $"×{status.stack}" : "");
    }
}
