namespace Hatchvale.Game.Operator;

/// <summary>
/// A record's JSON to edit. Laying out a text takes longer than its length grows, so one too long to edit quickly is held aside,
/// and travels only by the clipboard.
/// </summary>
internal sealed class RecordEditor : Column
{
    public const int EditableLength = 100_000;

    private readonly TextField box = Fields.Page().Named("json");
    private readonly Panel page = Panels.Well();
    private readonly Action<string> complain;
    private string fitting = "";
    private string? held;

    public RecordEditor(string json, Action<string> update, Action? undo, Action<string> complain) : base(Space.Small)
    {
        this.complain = complain;
        box.MaxLength = EditableLength;
        box.Changed.Subscribe(this, OnTyped);
        Show(json);
        Add(
        [
            page.Grow(),
            new Row(Space.Small)
            {
                OperatorScene.Button("Copy", Palette.Neutral, () => Stage.Device.Clipboard = Text),
                OperatorScene.Button("Paste", Palette.Neutral, () => Show(Stage.Device.Clipboard)),
                new Spacer(),
                undo is null ? new Spacer() : OperatorScene.Button("Undo last write", Palette.Neutral, undo),
                OperatorScene.Button("Update", Palette.Mana, () => update(Text)),
            },
        ]);
    }

    public string Text => held ?? box.Text;

    private void Show(string text)
    {
        if (text.Length < EditableLength)
        {
            (held, fitting, box.Text) = (null, text, text);
            page.Refill([box.Anchored(Anchor.Fill)]);
            return;
        }

        held = text;
        page.Refill(
        [
            Labels.Note().Saying($"This text is {text.Length:N0} characters long, too long to edit here. Copy takes it to the clipboard; "
                + "edit it elsewhere, then Paste it back and Update.").Named("held").Padded(Space.Large),
        ]);
    }

    // Typing or pasting into the box stops at its limit, and a cut-off record would read as another one.
    private void OnTyped(string text)
    {
        if (text.Length < EditableLength)
        {
            fitting = text;
            return;
        }

        box.Text = fitting;
        complain($"The editor takes up to {EditableLength - 1:N0} characters. Paste a longer text with the Paste button.");
    }
}
