using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Progression.Dialogue;

/// <summary>The story's dialogue box: a speaker, and lines that are typed out one tap at a time. It outlives scene changes.</summary>
public sealed class DialogManager : SingletonComponent<DialogManager>
{
    private const float CloseSeconds = 0.5f;
    private const float BoxHeight = 264;

    /// <summary>The width that the lines leave free for the skip button in the box's corner.</summary>
    private const float SkipRoom = 180;

    private readonly Skeleton character = new() { Zoom = 1.45f, Anchor = Anchor.BottomLeft, Position = new Vector2(Space.Huge, 200) };
    private readonly Label charName = Labels.Heading();
    private readonly Typewriter dialog = new Typewriter(TextStyles.OnPaper with { Size = 36 }).Left().Named("line");
    private readonly Queue<DialogEntry> lines = [];
    private Action? onClose;
    private string portrait = "";
    private bool closing;
    private bool steppedAside;

    public DialogManager()
    {
        (Name, Active) = (nameof(DialogManager), false);
        var box = new Node
        {
            Panels.Paper().Padded(new Insets(Space.Huge, Space.Large, Space.Huge + SkipRoom, Space.Large)).Holding(dialog),
            Panels.Chip(Palette.Royal, charName.Padded(Space.Small, Space.Tiny / 2)).Anchored(Anchor.TopLeft).Nudged(Space.Huge, -Space.Large),
            Icons.Ui("next").ToImage().With(Beckon).Anchored(Anchor.BottomRight).Spaced(Space.Medium),

            // Inside the box, which the lines make room for: anywhere above it would lie on the screen's own controls, such as the
            // button that a lesson is about or the battle's panels.
            Buttons.Neutral("skip", Close).Small().Anchored(Anchor.TopRight).Spaced(Space.Medium),
        }.Tall(BoxHeight).Anchored(Anchor.BottomEdge).Spaced(new Insets(Left: 520, Right: 2 * Space.Huge, Bottom: Space.Huge));
        Add(Buttons.Anywhere(Advance).Holding(new Box(Palette.Well.WithAlpha(0.35f)), character, box));
    }

    /// <summary>Starts a conversation. Arguments, by line, fill that line's {0}, {1} and so on.</summary>
    public void Init(IEnumerable<DialogEntry> conversation, Action? dialogClose, IReadOnlyDictionary<int, object[]>? arguments = null)
    {
        this.Cancel();
        (Active, Interactable, Opacity, onClose, closing) = (true, true, 0, dialogClose, false);
        StepAside(NotifyPopup.Current is not null);
        lines.Clear();
        foreach (var (index, line) in conversation.Index())
            lines.Enqueue(arguments?.GetValueOrDefault(index) is { } values ? line with { dialog = string.Format(line.dialog, values) } : line);
        GetNextLine();
    }

    // A message box, such as the news of a restored save, is read first: the story steps aside until it is closed.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!closing && NotifyPopup.Current is not null != steppedAside)
            StepAside(!steppedAside);
    }

    private void StepAside(bool aside)
    {
        (steppedAside, IgnoresInput) = (aside, aside);
        this.FadeTo(aside ? 0 : 1, CloseSeconds / 2);
    }

    private static void Beckon(Image arrow)
    {
        arrow.Tint = Palette.Highlight;
        arrow.MoveTo(new Vector2(Space.Tiny, 0), 0.5f, Ease.InOutSine).Loop(swing: true);
    }

    private void Advance()
    {
        if (dialog.IsTyping)
            dialog.Skip();
        else
            GetNextLine();
    }

    private void GetNextLine()
    {
        if (!lines.TryDequeue(out var line))
        {
            Close();
            return;
        }

        if (line.name.Length > 0)
            charName.Text = line.name;
        if (line.imgPath.Length > 0 && line.imgPath != portrait)
        {
            character.Load($"characters/{portrait = line.imgPath}");
            character.Play("idle", loop: true);
            character.Punch(0.04f);
        }

        dialog.Type(line.dialog);
    }

    private void Close()
    {
        (closing, Interactable) = (true, false);
        this.FadeTo(0, CloseSeconds).Then(() =>
        {
            Active = false;
            onClose?.Invoke();
        });
    }
}
