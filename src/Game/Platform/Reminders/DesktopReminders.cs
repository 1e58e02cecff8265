namespace Hatchvale.Game.Platform.Reminders;

/// <summary>Shows reminders as desktop notifications. A desktop keeps no schedule for a closed program, so they end with the game.</summary>
public sealed class DesktopReminders : Node, IReminderService
{
    private readonly PriorityQueue<Reminder, DateTime> pending = new();

    public string? LaunchData => null;

    public IEnumerable<Reminder> Pending => pending.UnorderedItems.Select(entry => entry.Element);

    public void Schedule(Reminder reminder) => pending.Enqueue(reminder, Clock.UtcNow + reminder.Delay);

    public void CancelAll() => pending.Clear();

    protected override void OnUpdate()
    {
        // A machine that has slept for days shows the latest reminder, not a heap of them.
        Reminder? latest = null;
        while (pending.TryPeek(out _, out var due) && due <= Clock.UtcNow)
            latest = pending.Dequeue();
        if (latest is not null)
            Stage.Device.Notify(latest.Title, latest.Text);
    }
}
