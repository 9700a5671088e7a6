namespace Sondral.Client;

/// <summary>Something on the icon canvas that follows a world object.</summary>
public abstract class Icons : Behaviour
{
    public Rect ScreenTransform => this.Rect;

    /// <summary>How far above its owner it hangs, in pixels at the time of its registration.</summary>
    public float YPadding { get; set; } = 50;
}
