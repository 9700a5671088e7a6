namespace Sondral.Client;

/// <summary>A window around a scrolling grid of buttons.</summary>
public class WindowWithScroll : Behaviour
{
    public required SceneObject gridContainer;

    public void Show() => SetActive(true);

    public void Hide()
    {
        gridContainer.DestroyChildren();
        this.DestroyObject();
    }
}
