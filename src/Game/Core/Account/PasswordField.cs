namespace Hatchvale.Game.Core.Account;

/// <summary>A masked field with an eye beside it. What a tap on the eye reveals is its owner's choice.</summary>
internal sealed class PasswordField : Row
{
    private readonly Image eye = new Image().Sized(IconSize.Medium);

    public PasswordField(string hintKey, Action onEye) : base(Space.Small)
    {
        Field = Fields.Line(hintKey, masked: true).Named(hintKey).Grow().AddTo(this);
        Add(new Tappable(onEye) { eye }.Named("eye"));
        IsReadable = false;
    }

    public TextField Field { get; }

    public bool IsReadable
    {
        get => !Field.IsMasked;
        set => (Field.IsMasked, eye.Picture) = (!value, Icons.Ui(value ? "eye" : "eye-off"));
    }
}
