namespace Sondral.Client;

// TODO(#13)
public sealed class DebugWindowUI : Behaviour
{
    public static void Show(GameManager areaManager) { }
}
