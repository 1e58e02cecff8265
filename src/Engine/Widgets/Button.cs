using Hatchvale.Engine.Input;

namespace Hatchvale.Engine.Widgets;

/// <summary>An area that answers a tap. It draws nothing itself.</summary>
public class Button : Node
{
    public Button() => BlocksInput = true;

    /// <summary>The button's own actions.</summary>
    public Signal Clicked { get; } = new();

    /// <summary>Raised after the actions, for whoever only watches the button being used.</summary>
    public Signal Used { get; } = new();

    /// <summary>A disabled button still takes the tap, and does nothing with it.</summary>
    public bool Enabled { get; set => Repaint(ref field, value); } = true;

    public override bool WantsTaps => true;

    protected bool IsHovered => Enabled && Pointer.Hovered == this;

    protected bool IsPressed => Enabled && Pointer.Pressed == this;

    /// <summary>Does what a tap would.</summary>
    public void Click() => OnTap();

    protected internal override void OnTap()
    {
        if (!Enabled)
            return;
        RaiseClicked();
        Used.Raise();
    }

    protected virtual void RaiseClicked() => Clicked.Raise();
}
