namespace Hatchvale.Game.Economy.Shop.Cards;

/// <summary>The foot of a free card: its button while the gift is ready, and the time left while it is not.</summary>
public sealed class TimedClaim : Node
{
    private readonly ChunkyButton button;
    private readonly Func<DateTime> readyAt;
    private readonly CountdownText countdown = new CountdownText(TextStyles.Amount).Named("countdown");
    private readonly Node waiting;

    public TimedClaim(ChunkyButton button, Func<DateTime> readyAt)
    {
        (this.button, this.readyAt, Height) = (button, readyAt, ChunkyButton.SmallHeight);
        var clock = new Row(Space.Tiny) { Icons.Ui("clock").ToImage(IconSize.Small), countdown };
        waiting = Panels.Well().Padded(0).Holding(clock.Anchored(Anchor.Center));
        Add([button.Small().Anchored(Anchor.Fill).Holding(new Badge { Active = true }.Nudged(Space.Medium, -Space.Small)), waiting]);
        Refresh();
    }

    /// <summary>Starts the wait that follows a claim.</summary>
    public void Restart()
    {
        Refresh();
        EventManager.TriggerEvent(EventNames.UpdateShopCheckNotify);
    }

    private void Refresh()
    {
        var left = readyAt() - Clock.Now;
        ShowButton(left <= TimeSpan.Zero);
        if (waiting.Active)
            countdown.Init(left, () => ShowButton(true));
    }

    private void ShowButton(bool isReady) => (button.Active, waiting.Active) = (isReady, !isReady);
}
