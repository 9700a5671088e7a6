namespace Sondral.Client;

/// <summary>A mark that keeps swelling and fading, to draw the eye to a button.</summary>
public sealed class ButtonHighlight : Component
{
    public required Curve animCurve;
    public Vector2 scale = Vector2.One;

    protected override void OnCreate()
    {
        Object.TweenImagesAlpha(0.5f, 1).Eased(animCurve).Repeat().Unscaled();
        Object.TweenScale(new Vector3(scale, 1), 1).Repeat().Unscaled();
    }
}
