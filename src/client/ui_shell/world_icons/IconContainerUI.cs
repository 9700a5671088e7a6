namespace Sondral.Client;

// TODO(#6)
public class IconContainerUI : Behaviour
{
    public void HideTimer() { }
}
