namespace Sondral.Engine;

/// <summary>
/// Marks a rectangle that, while it is shown whole, hides nearly all of the world, such as a window that fills the
/// screen. The world behind it goes on living, but while the cameras keep still its picture is not drawn anew.
/// </summary>
public sealed class WorldCover : Component;
