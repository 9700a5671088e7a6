namespace Sondral.Client;

// TODO(#6)
public sealed class TouchController : Behaviour
{
    public static event Action? BackDevicePressed;

    protected override void OnUpdate()
    {
        if (Input.Back)
            BackDevicePressed?.Invoke();
    }
}
