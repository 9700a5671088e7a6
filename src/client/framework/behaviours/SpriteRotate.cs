namespace Sondral.Client;

/// <summary>Turns an interface element for ever, clockwise unless inverted.</summary>
public sealed class SpriteRotate : Behaviour
{
    public bool invert;
    public Ease ease;
    public float rotDeg = 360;
    public float time = 1;

    protected override void OnStart() =>
        Object.TweenSpin(Vector3.UnitZ, invert ? rotDeg : -rotDeg, time).Eased(ease).Repeat();
}
