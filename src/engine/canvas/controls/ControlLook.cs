/*
 * Lets a control pick one look for the moment and read both its tint and its sprite by it; the
 * indexer falls back to Normal.
 */
namespace Sondral.Engine;

public enum ControlLook
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>One value for each look of a control.</summary>
public readonly record struct Looks<T>(T Normal, T Hover, T Pressed, T Disabled)
{
    public T this[ControlLook look] =>
        look switch
        {
            ControlLook.Hover => Hover,
            ControlLook.Pressed => Pressed,
            ControlLook.Disabled => Disabled,
            _ => Normal,
        };
}
