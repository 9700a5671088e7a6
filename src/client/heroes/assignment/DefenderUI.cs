namespace Sondral.Client;

// TODO(#10)
public class DefenderUI : Behaviour
{
public void Show(AreaManager manager, AreaManager.Areas lastArea) { }
public void Hide() { }
}
