namespace Hatchvale.Game.Arena.Match;

/// <summary>The time that a player has for a pick or a move. It shows only while it runs, and turns red towards the end.</summary>
public sealed class ChoiceClock : Panel
{
    public const float Seconds = 30;

    private const float HurrySeconds = 10;

    private readonly CountdownText cdTxt = new(TextStyles.Heading);

    public ChoiceClock() : base(Surfaces.Pill)
    {
        (Name, Active, Anchor, Padding) = ("clock", false, Anchor.Center, new Insets(Space.Small, Space.Tiny, Space.Medium, Space.Tiny));
        Add(new Row(Space.Tiny) { Icons.Ui("clock").ToImage(), cdTxt });
    }

    public void Start(Action onTimeUp)
    {
        Active = true;
        cdTxt.Colored(Palette.Text).Init(TimeSpan.FromSeconds(Seconds), onTimeUp);
        this.After(Wait.RealSeconds(Seconds - HurrySeconds), () => cdTxt.Colored(Palette.Bad).Punch());
    }

    public void Stop()
    {
        Active = false;
        cdTxt.Stop();
        this.Cancel();
    }
}
