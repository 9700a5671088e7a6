namespace Sondral.Client;

/// <summary>Pushes an arrow along its parent's z, over and over.</summary>
public sealed class MoveThatArrow : Behaviour
{
    public float time = 1;
    public float dist = 1;

    protected override void OnStart() => Object.TweenLocalPosition(Axis.Z, dist, time).Repeat();
}
