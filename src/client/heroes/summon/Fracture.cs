namespace Sondral.Client;

/// <summary>One glowing piece of a transmutation: it flares, shivers, and is drawn into its anchor.</summary>
public sealed class Fracture : Behaviour
{
    /// <summary>The speed of its flight.</summary>
    public float timer = 4000;

    private Vector3 start;

    public void Play()
    {
        // Measured on the reference canvas, so that the flight takes as long in a window of any size.
        float flight = start.Length() / Canvas.Scale / timer;
        float swell = Rng.Range(0.9f, 1.1f);
        new TweenSequence(Object)
            .Then(Object.TweenImagesAlpha(1, 0.1f))
            .Then(Object.TweenScale(swell, 0.1f).Eased(Ease.Shake))
            .Then(this.Rect.TweenAnchoredPosition(Vector2.Zero, flight).Eased(Ease.InBack, 4))
            .With(Object.TweenScale(0, flight).Eased(Ease.InElastic));
    }

    protected override void OnStart()
    {
        start = Object.Position;
        Object.SetImagesAlpha(0);
    }

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Down))
            return;
        (Object.Position, Object.LocalScale) = (start, Vector3.One);
        Object.SetImagesAlpha(0);
    }
}
