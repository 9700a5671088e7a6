namespace Sondral.Client;

/// <summary>One of a window's filter buttons. The window binds the click and marks the chosen one.</summary>
public sealed class ClassSelectionButton : Behaviour
{
    /// <summary>The selection mark.</summary>
    public required Image image;
    public required Button button;

    public void Mark(bool selected) => image.SetActive(selected);

    public void SetSelected() => image.SetActive(true);

    public void SetIdle() => image.SetActive(false);
}
