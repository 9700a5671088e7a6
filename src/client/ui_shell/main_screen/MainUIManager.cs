namespace Sondral.Client;

// TODO(#6)
public class MainUIManager : Behaviour
{
    public bool CheckNewsPopUp(Action? onDestroyCallback) => false;
}
