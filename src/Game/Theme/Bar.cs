namespace Hatchvale.Game.Theme;

/// <summary>The game's progress bar, with a figure written across it.</summary>
public class Bar : FillBar
{
    public const float StandardHeight = 40;

    public Bar(Gradient tone, float height = StandardHeight) : base(Surfaces.BarTrack, Surfaces.BarFill(tone))
    {
        Height = height;
        Add(Caption);
    }

    public Label Caption { get; } = Labels.Tag();

    /// <summary>Fills to a value out of a maximum and writes both, sliding and counting when given time.</summary>
    public Bar Show(int value, int max, float seconds = 0)
    {
        var count = Caption.Count(Value, value, seconds, shown => $"{shown} / {max}");
        if (seconds <= 0)
            count.Complete();
        FillTo((float)value / max, seconds);
        Value = value;
        return this;
    }

    /// <summary>The value that the bar shows or is on its way to.</summary>
    public int Value { get; private set; }
}
