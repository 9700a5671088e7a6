namespace Sondral.Client;

/// <summary>Shows and hides the developer overlay with F1.</summary>
public sealed class DebugEnableDisable : Behaviour
{
    public required SceneObject target;

    public void Switch() => target.Active = !target.Active;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.F1))
            Switch();
    }
}
