namespace Hatchvale.Game.Theme;

/// <summary>A button that is on or off. Its subclasses say how each looks.</summary>
public abstract class Toggle : Tappable
{
    protected Toggle(Action<bool>? onChanged) => Clicked.Subscribe(this, () =>
    {
        IsOn = !IsOn;
        onChanged?.Invoke(IsOn);
    });

    /// <summary>Setting it does not call back.</summary>
    public bool IsOn
    {
        get;
        set => Present(field = value);
    }

    protected abstract void Present(bool isOn);
}
