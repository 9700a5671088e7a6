namespace Sondral.Playtest;

/// <summary>A command that a soak's copy sent to the program, or a line that the program printed, and when.</summary>
internal readonly record struct JournalEntry(TimeSpan Time, bool IsCommand, string Text);
