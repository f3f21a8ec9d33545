namespace Corvel.Game;

/// <summary>The text and spacing of the reminder notifications.</summary>
public sealed record ReminderSettings(string Title, string Message, bool IsDebug, int Days, int Minutes);
