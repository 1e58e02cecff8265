namespace Hatchvale.Engine.Text;

/// <summary>How a text is set. Markup inside the text overrides colour, size and weight.</summary>
public sealed record TextStyle(float Size, Gradient Fill)
{
    public bool Bold { get; init; }

    public Color Outline { get; init; }

    /// <summary>The outline's thickness as a share of the size.</summary>
    public float OutlineShare { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Whether long text breaks into lines. Text that does not wrap shrinks instead.</summary>
    public bool Wraps { get; init; }
}
