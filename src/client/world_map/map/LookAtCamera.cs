/*
 * Turns its object towards the main camera after each frame's updates.
 */
namespace Sondral.Client;

public sealed class LookAtCamera : Behaviour
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Object.LookAt(camera.Object.Position);
    }
}
