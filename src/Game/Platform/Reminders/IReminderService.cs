namespace Hatchvale.Game.Platform.Reminders;

/// <summary>A platform's scheduled notifications.</summary>
public interface IReminderService
{
    /// <summary>The data of the reminder that opened the game, if one did.</summary>
    string? LaunchData { get; }

    void Schedule(Reminder reminder);

    void CancelAll();
}
