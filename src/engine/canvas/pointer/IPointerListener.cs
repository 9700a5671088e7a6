namespace Sondral.Engine;

/// <summary>
/// A component that hears the pointer on its object, or on a graphic below it that no nearer listener claims.
/// It implements only the methods it wants, and finds the position in <see cref="Input"/>.
/// </summary>
public interface IPointerListener
{
    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown() { }

    /// <summary>Follows a press here, wherever the pointer is by then.</summary>
    void OnPointerUp() { }

    /// <summary>
    /// Follows the up, if the pointer is still over the object and nothing else has taken it for a drag.
    /// </summary>
    void OnPointerClick() { }
}
