namespace Sondral.Client;

// TODO(#6)
public sealed class SceneTransition : Behaviour
{
    public void CloseCurtain(Action? action) => action?.Invoke();

    public void OpenCurtain(Action? action, bool destroy) { }
}
