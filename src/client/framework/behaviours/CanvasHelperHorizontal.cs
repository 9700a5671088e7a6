namespace Sondral.Client;

/// <summary>Fits a rectangle into the part of the screen that no notch or corner hides.</summary>
public sealed class CanvasHelperHorizontal : Behaviour
{
    public Rect? safeAreaTransform;

    private Vector2 lastResolution;
    private Bounds2 lastSafeArea;

    /// <summary>The wider side gap counts for both sides. With a gap at the bottom the full height is used.</summary>
    public static Bounds2 AnchorsFor(Bounds2 safeArea, Vector2 screen)
    {
        float inset = MathF.Max(safeArea.Min.X, screen.X - safeArea.Max.X);
        var (bottom, top) = safeArea.Min.Y > 0 ? (0, screen.Y) : (safeArea.Min.Y, safeArea.Max.Y);
        return new Bounds2(new Vector2(inset, bottom) / screen, new Vector2(screen.X - inset, top) / screen);
    }

    protected override void OnCreate() => ApplySafeArea();

    protected override void OnUpdate()
    {
        if (Screen.Size != lastResolution || Screen.SafeArea != lastSafeArea)
            ApplySafeArea();
    }

    private void ApplySafeArea()
    {
        (lastResolution, lastSafeArea) = (Screen.Size, Screen.SafeArea);
        if (safeAreaTransform.Exists())
            (safeAreaTransform.AnchorMin, safeAreaTransform.AnchorMax) = AnchorsFor(lastSafeArea, lastResolution);
    }
}
