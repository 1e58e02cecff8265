namespace Hatchvale.Game.Shell.Popups;

/// <summary>The one stack of open popups, with a dim layer directly beneath the top one. It outlives scene changes.</summary>
public sealed class PopupManagerNol : SingletonComponent<PopupManagerNol>
{
    private const float DimSeconds = 0.15f;

    private readonly List<BasePopup> popupStacks = [];
    private readonly Queue<BasePopup> popupQueue = [];
    private readonly Veil transparent = new(Palette.Dim) { Name = "dim", BlocksInput = true, Active = false, Opacity = 0 };

    public PopupManagerNol()
    {
        Add(transparent);
        EvtPopupClose.Subscribe(this, HandlePopupClose);
    }

    /// <summary>Raised when a popup starts to open.</summary>
    public Signal<BasePopup> EvtPopupOpen { get; } = new();

    /// <summary>Raised when a popup starts to close, while it is still on the stack.</summary>
    public Signal<BasePopup> EvtPopupClose { get; } = new();

    /// <summary>The popups on screen, from the bottom up.</summary>
    public IReadOnlyList<BasePopup> Stack => popupStacks;

    public BasePopup? Top => popupStacks.LastOrDefault();

    public bool hasPopupShowing => popupStacks.Count > 0;

    /// <summary>One step of the back key. Returns whether any popup is still on screen.</summary>
    public bool SequenceHidePopup()
    {
        Top?.Hide();
        return hasPopupShowing;
    }

    public void CloseAllPopup() => CloseAllPopup(keep: _ => false);

    public void CloseAllPopup(Func<BasePopup, bool> keep)
    {
        // Closing one may close another, which must not then be closed a second time.
        foreach (var popup in Enumerable.Reverse(popupStacks.ToList()).Where(popup => popup.IsShowed && !keep(popup)))
            popup.Hide();
    }

    internal void Adopt(BasePopup popup) => Add(popup);

    internal void OderPopup(BasePopup popup)
    {
        if (hasPopupShowing)
            popupQueue.Enqueue(popup);
        else
            popup.ActivePopup();
    }

    internal void MoveToTop(BasePopup popup)
    {
        popupStacks.Remove(popup);
        popupStacks.Add(popup);
        PlaceDim();
    }

    internal void Remove(BasePopup popup)
    {
        popupStacks.Remove(popup);
        PlaceDim();
    }

    internal void FinishHiding(Type kind) => popupStacks.Find(popup => popup.IsHiding && popup.GetType() == kind)?.FinishHide();

    private void HandlePopupClose(BasePopup closing)
    {
        if (popupStacks.TrueForAll(popup => popup.IsHiding))
            transparent.FadeTo(0, DimSeconds).Unscaled();
        if (popupQueue.TryDequeue(out var next))
            next.ActivePopup();
    }

    private void PlaceDim()
    {
        transparent.Active = hasPopupShowing;
        if (Top is not { } top)
            return;
        transparent.BringToFront();
        top.BringToFront();
        if (popupStacks.Exists(popup => popup.IsShowed))
            transparent.FadeTo(1, DimSeconds).Unscaled();
    }
}
