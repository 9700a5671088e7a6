namespace Sondral.Client;

/// <summary>A part of a window that its buttons can show and hide.</summary>
public sealed class DataWithButtonContainer : Behaviour
{
    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);
}
