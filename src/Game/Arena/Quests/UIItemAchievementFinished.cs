/*
 * Shows one finished quest level as a toast that runs itself: the constructor builds it and starts
 * Present, which waits, slides it in, keeps it for a while, slides it out and destroys it. The
 * stack index sets both its delay and its place in the column. Until it starts to move, Hold can
 * put it off.
 */
namespace Hatchvale.Game.Arena.Quests;

/// <summary>The toast for a finished level of an arena quest. Those of one moment come in a column, one after another.</summary>
public sealed class UIItemAchievementFinished : Panel
{
    private const float TopPlace = -280;
    private const float Pitch = 150;
    private const float Travel = 500;
    private const float StaggerSeconds = 0.2f;
    private const float EnterSeconds = 1;
    private const float StaySeconds = 3;
    private const float LeaveSeconds = 0.5f;

    public UIItemAchievementFinished(string title, int maxProgress, int stackIndex) : base(Surfaces.Panel with { Outline = Palette.Highlight })
    {
        (Name, Anchor, Opacity, Padding) = ("quest-toast", Anchor.Center, 0, new Insets(Space.Medium, Space.Small));
        // Shorter than the pitch by one small space, which leaves that gap between stacked toasts.
        this.Sized(720, Pitch - Space.Small).Add(new Row(Space.Small)
        {
            Icons.Menu("pass").ToImage(IconSize.Large),
            new Column(Space.Tiny)
            {
                Labels.Amount().Saying(title).Left().Grow(),
                new Bar(Palette.Health).Show(maxProgress, maxProgress),
            }.Grow(),
            Marks.Done(),
        });
        this.Run(Present(stackIndex));
    }

    /// <summary>
    /// Keeps the longest hold asked for. Holds of 2 and 3 seconds give 3, not 5.
    /// </summary>
    private float heldSeconds;

    /// <summary>True until the toast starts to slide in.</summary>
    public bool IsWaiting { get; private set; } = true;

    /// <summary>Puts off the slide in, for a toast that is still waiting.</summary>
    public void Hold(float seconds) => heldSeconds = MathF.Max(heldSeconds, seconds);

    private IEnumerator<Wait> Present(int stackIndex)
    {
        yield return Wait.NextFrame;
        // Toast 2 starts 0.4 seconds after toast 0.
        yield return Wait.Seconds(stackIndex * StaggerSeconds);
        if (heldSeconds > 0)
            yield return Wait.RealSeconds(heldSeconds);
        // For index 2 the place is -280 + 2 * 150 = 20. The toast comes from 500 and leaves
        // towards -480.
        var place = TopPlace + stackIndex * Pitch;
        (IsWaiting, Position) = (false, new Vector2(0, Travel));
        yield return Glide(place, opacity: 1, EnterSeconds);
        yield return Wait.RealSeconds(StaySeconds);
        yield return Glide(place - Travel, opacity: 0, LeaveSeconds);
        Destroy();
    }

    private Tween Glide(float y, float opacity, float seconds)
    {
        this.FadeTo(opacity, seconds, Ease.InOutQuint).Unscaled();
        // The fade takes equally long, so waiting for the returned move covers both. Unscaled
        // tweens keep their pace when game time is slowed or stopped.
        return this.MoveTo(new Vector2(0, y), seconds, Ease.InOutQuint).Unscaled();
    }
}
