/*
 * Holds a tab's button and title, and switches the mark of the focused one.
 */
namespace Sondral.Client;

/// <summary>A campaign's tab in <see cref="SeersHutUI_Old"/>.</summary>
public sealed class SeersHutEventButton : Behaviour
{
    public required Button button;
    public required Label title;
    public required SceneObject selectedIcon;

    public void DisplayIcon(bool show) => selectedIcon.Active = show;
}
