/*
 * Holds a back button; its methods have empty bodies, so calling them changes nothing.
 */
namespace Sondral.Client;

// TODO(#10)
public sealed class DefenderUI : Behaviour
{
    public Button BackButton { get; set; } = null!;

    public void ActivateBackButton() { }

    public void Show(AreaManager manager, AreaManager.Areas lastArea) { }

    public void Hide() { }
}
