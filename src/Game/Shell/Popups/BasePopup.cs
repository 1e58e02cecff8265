using Hatchvale.Engine.Input;

namespace Hatchvale.Game.Shell.Popups;

/// <summary>
/// A modal window on the shared stack. It is built when it is made, takes no input once it has begun to close,
/// and is destroyed when it has closed. It animates in real time. One that opens by itself takes no press until it has sprung
/// open, since a press that soon was meant for what lay there before.
/// </summary>
public abstract class BasePopup : Node
{
    private const float ShowSeconds = 0.25f;
    private const float HideSeconds = 0.15f;
    private const float SmallScale = 0.85f;

    private Action? showCompletedCallback;
    private Action? hideCompletedCallback;

    /// <summary>Whether anyone has queued or opened the popup, rather than only asked for it.</summary>
    private bool isWanted;

    /// <summary>True from the start of a show until the start of a hide.</summary>
    public bool IsShowed { get; private set; }

    public bool IsHiding { get; private set; }

    /// <summary>Run just before a queued popup is shown.</summary>
    internal Action? InitAction { get; private set; }

    /// <summary>Whether the popup springs open. One that fills the screen only fades.</summary>
    protected virtual bool Springs => true;

    /// <summary>Whether the popup refills itself from a new player record, so that a sign-in may leave it open.</summary>
    public virtual bool FollowsRecord => false;

    private static PopupManagerNol Manager => PopupManagerNol.Instance;

    public virtual void Hide() => Close();

    /// <summary>Closes the popup, and runs the callback once it is gone.</summary>
    public void Hide(Action hideCompleted)
    {
        hideCompletedCallback = hideCompleted;
        Close();
    }

    /// <summary>Shows the popup as soon as no other is showing.</summary>
    public void Queue(Action? init)
    {
        (InitAction, isWanted) = (init, true);
        Manager.OderPopup(this);
    }

    internal void ActivePopup()
    {
        InitAction?.Invoke();
        Open();
    }

    /// <summary>Ends a close that is under way, now.</summary>
    internal void FinishHide()
    {
        Manager.Remove(this);
        Destroy();
        hideCompletedCallback?.Invoke();
    }

    /// <summary>The popup's content. It runs once, before the first show.</summary>
    protected abstract Node Build();

    /// <summary>Puts the popup on top of the stack. Each popup's own <c>Show</c> fills it in and ends with this.</summary>
    protected void Open(Action? showCompleted = null, Action? hideCompleted = null)
    {
        var isFirstShow = !IsShowed;
        if (isFirstShow)
        {
            // The callback of the one that is closing may ask for this one and hide it, which must not end it.
            isWanted = true;
            Manager.FinishHiding(GetType());
            (IsShowed, Active, showCompletedCallback, hideCompletedCallback) = (true, true, showCompleted, hideCompleted);
            Interactable = Pointer.IsAnswering;
        }

        Manager.MoveToTop(this);
        (Opacity, Scale) = (0, new Vector2(Springs ? SmallScale : 1));
        this.FadeTo(1, ShowSeconds / 2).Unscaled();
        this.ScaleTo(1, ShowSeconds, Ease.OutBack).Unscaled().Then(OnShowFinish);
        if (isFirstShow)
            Manager.EvtPopupOpen.Raise(this);
    }

    protected override void OnCreate() => Add(Build());

    private void OnShowFinish()
    {
        Interactable = !IsHiding;
        showCompletedCallback?.Invoke();
    }

    private void Close()
    {
        if (!IsShowed)
        {
            // Asking for a popup only to hide it must leave nothing behind.
            if (!isWanted)
                Destroy();
            return;
        }

        (IsShowed, IsHiding, Interactable) = (false, true, false);
        this.ScaleTo(Springs ? SmallScale : 1, HideSeconds, Ease.InQuad).Unscaled();
        this.FadeTo(0, HideSeconds, Ease.InQuad).Unscaled().Then(FinishHide);
        Manager.EvtPopupClose.Raise(this);
    }
}
