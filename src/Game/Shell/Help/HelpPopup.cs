/*
 * Shows either a menu of topics or one topic's explanation in the same window. Init builds the
 * menu, and Help fills the queue of lines and starts the first. Each tap on tapPanel calls
 * Advance, which finishes the line being typed, types the next one, or returns to the menu when
 * none is left. hasOpenedTopic and tapPanel.Active change together, and Back reads the flag to
 * choose between the menu and closing.
 */
using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Shell.Help;

/// <summary>The professor's help: a menu of topics, each explained line by line.</summary>
public sealed class HelpPopup : SingletonPopup<HelpPopup>
{
    private readonly Typewriter dialog = new Typewriter(TextStyles.OnPaper).Left().Named("dialog");
    private readonly Panel board = Panels.Well().Tall(440);
    private readonly Queue<string> lines = [];
    private readonly Tappable tapPanel;
    private bool hasOpenedTopic;

    public HelpPopup() => tapPanel = Buttons.Anywhere(Advance).Holding(
        Icons.Ui("next").ToImage(IconSize.Small).With(arrow => arrow.Tint = Palette.Highlight).Anchored(Anchor.BottomRight).Spaced(Space.Medium));

    public void Show()
    {
        // Resets before opening, so that a window left in the middle of a topic starts at the
        // menu.
        Init();
        Open();
    }

    protected override Node Build() => new Window("home_help", onClose: Back)
    {
        new Row(Space.Medium)
        {
            new Skeleton("characters/professor").With(professor => professor.Play("idle", loop: true)).Wide(340),
            new Column(Space.Medium) { board, Panels.Paper().Tall(200).Holding(dialog) }.Grow(),
        },
        tapPanel,
    }.Wide(1600);

    private void Init()
    {
        board.Refill([new Grid(columns: 4, Space.Small) { HelpTopic.All.Select(TopicButton) }.Anchored(Anchor.MiddleBand)]);
        // Back at the menu, whether by the close button or by reading a topic to its end, the close button closes.
        hasOpenedTopic = tapPanel.Active = false;
        dialog.Type(Localization.Get("help_intro"));
    }

    private Node TopicButton(HelpTopic topic) => new Tappable(() => Help(topic))
    {
        Panels.Card().Holding(new Column(Space.Tiny) { topic.Icon.ToImage(IconSize.Large + Space.Medium), Labels.Amount(topic.TitleKey) }),
    }.Named(topic.TitleKey);

    private void Help(HelpTopic topic)
    {
        hasOpenedTopic = tapPanel.Active = true;
        // Lines left over from a topic that was closed early would otherwise be read before this
        // one's.
        lines.Clear();
        topic.ReadLines().ForEach(lines.Enqueue);
        board.Refill([new Column { Labels.Title(topic.TitleKey).Colored(Palette.Gold), topic.Board().Grow() }]);
        // The introduction may still be typing, and Advance would then only complete it. Skipping
        // first makes Advance type the topic's first line.
        dialog.Skip();
        Advance();
    }

    private void Advance()
    {
        if (dialog.IsTyping)
            dialog.Skip();
        else if (lines.TryDequeue(out var line))
            dialog.Type(line);
        else
            Init();
    }

    private void Back()
    {
        if (hasOpenedTopic)
            Init();
        else
            Hide();
    }
}
