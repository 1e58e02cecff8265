namespace Hatchvale.Game.Monsters.LevelUp;

/// <summary>The training points spent on one stat, and the button, named "train-hp" and so on, that adds one.</summary>
public sealed class AddStatCard : Row
{
    private const float ButtonSize = 52;

    private readonly Bar points = new(Palette.Royal, height: 36);

    public AddStatCard(int stat, Action add) : base(Space.Tiny)
    {
        Plus = Buttons.Round("plus", add, Palette.Confirm, ButtonSize).Named($"train-{Stats.Name(stat)}");
        Add([points.Wide(152), new Node { Plus }.Sized(ButtonSize)]);
    }

    public ChunkyButton Plus { get; }

    public void Init(int value, bool canAdd)
    {
        Plus.Active = canAdd;
        points.Show(value, TrainingPoints.MaxPerStat, seconds: 0.5f);
    }
}
