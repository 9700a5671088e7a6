/*
 * Sets up one eased ping-pong tween of the z angle at start, with no per-frame code.
 */
namespace Sondral.Client;

/// <summary>Rocks its object gently.</summary>
public sealed class RotateBox : Behaviour
{
    protected override void OnStart() => Object.TweenAngles(Axis.Z, 4, 1).Eased(Ease.InOutSine).PingPong();
}
