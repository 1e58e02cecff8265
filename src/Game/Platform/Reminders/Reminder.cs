namespace Hatchvale.Game.Platform.Reminders;

/// <summary>A notification to show after a delay. <paramref name="Data"/> says which one it was, should it open the game.</summary>
public sealed record Reminder(string Title, string Text, TimeSpan Delay, string Data);
