namespace Hatchvale.Game.Monsters.Detail;

/// <summary>One stat's line: its icon, name and value, and what the next level would add. The value is named "stat-hp" and so on.</summary>
public sealed class StatUI : Row
{
    private const float FigureWidth = 80;

    private readonly int stat;
    private readonly Label value = Labels.Amount().Right();
    private readonly Label changeValue = Labels.Tag().Left();
    private (int Value, int Change) shown;

    public StatUI(int stat, bool showsChange = true) : base(Space.Tiny)
    {
        (this.stat, changeValue.Active) = (stat, showsChange);
        Add(
        [
            Stats.Icon(stat).ToImage(IconSize.Small),
            Labels.Tag(Stats.Key(stat)).Left().Colored(Palette.MutedText).Grow(),
            value.Wide(FigureWidth).Named($"stat-{Stats.Name(stat)}"),
            changeValue.Wide(FigureWidth - Space.Tiny),
        ]);
    }

    /// <summary>The stat that the persona favours is written in green.</summary>
    public void Init(int current, int change, PERSONA persona)
    {
        shown = (current, change);
        value.Colored((int)persona == stat ? Palette.Good : Palette.Text).Count(current, current).Complete();
        changeValue.Saying(change.ToString("+0;-0;''")).Colored(change < 0 ? Palette.Bad : Palette.Good);
    }

    /// <summary>Counts the change into the value.</summary>
    public void RunUpgradeAnim()
    {
        changeValue.Text = "";
        value.Count(shown.Value, shown.Value + shown.Change, seconds: 1);
        value.Punch(0.4f);
    }
}
