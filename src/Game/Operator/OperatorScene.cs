namespace Hatchvale.Game.Operator;

/// <summary>The frame of an operator tool. The tools are for our own staff, so their texts are plain English.</summary>
public abstract class OperatorScene : Node
{
    /// <summary>The tools by the name that <c>--operator</c> takes.</summary>
    public static IReadOnlyDictionary<string, Func<Node>> Tools { get; } = new Dictionary<string, Func<Node>>
    {
        ["rewards"] = () => new MonthlyRewardEdit(),
        ["players"] = () => new UserDataDashBoard(),
    };

    protected OperatorSession Session { get; } = new();

    protected abstract string Title { get; }

    internal static ChunkyButton Button(string text, Gradient tone, Action action) =>
        Buttons.With(tone, Labels.Heading().Saying(text), action).Small().Named(text);

    protected abstract Node Build();

    protected override void OnCreate() => Add(
    [
        new Backdrop("backdrops/story") { Tint = Palette.Faded },
        new Column(Space.Small) { new Row(Space.Large) { Labels.Title().Saying(Title), Session.Grow() }, Build().Grow() }.Padded(Space.Medium),
    ]);
}
