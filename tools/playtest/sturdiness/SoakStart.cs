namespace Sondral.Playtest;

/// <summary>One start of a soak's copy: when in the soak it began, how long it lasted, and when a lesson showed in it,
/// if one did, which only a new player's save shows.</summary>
internal readonly record struct SoakStart(TimeSpan At, TimeSpan Length = default, TimeSpan? Lesson = null);
