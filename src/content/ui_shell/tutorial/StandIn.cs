namespace Sondral.Content;

/// <summary>
/// An unseen rectangle that keeps a control's place on the screen as offsets from the centre, which is the only form
/// that the tutorial's hole can copy. With nothing to follow it is a point in the middle.
/// </summary>
public sealed class StandIn : Behaviour
{
    /// <summary>The overlay takes a hole on either centre line for one in the middle, and would point past it.</summary>
    private const float OffCentre = 2;

    public required Func<Rect?> find;

    protected override int Order => -2;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (find().OrNull() is not { } control)
            return;
        var bounds = WithCaption(control);
        var centre = (bounds.Center - Screen.Size / 2) / Canvas.Scale;
        this.Rect.Place(Anchor.Center, new Vector2(Aside(centre.X), Aside(centre.Y)), bounds.Size / Canvas.Scale);
    }

    /// <summary>A round button's caption hangs over its foot.</summary>
    private static Bounds2 WithCaption(Rect control)
    {
        var bounds = control.ScreenBounds;
        return control.Get<ThemedButton>()?.Label?.Rect.ScreenBounds is { } caption
            ? new Bounds2(Vector2.Min(bounds.Min, caption.Min), Vector2.Max(bounds.Max, caption.Max))
            : bounds;
    }

    private static float Aside(float offset) => MathF.Abs(offset) < OffCentre ? OffCentre : offset;
}
