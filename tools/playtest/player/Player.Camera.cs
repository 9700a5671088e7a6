namespace Sondral.Playtest;

// Looking around the world, by dragging it as a person does.
public sealed partial class Player
{
    private const int MostDrags = 20;

    /// <summary>Shares of the screen: the part that the HUD leaves free, and the longest drag.</summary>
    private const float Middle = 0.45f;
    private const float LongestDrag = 0.4f;

    /// <summary>Pixels. A shorter drag might be taken for a click.</summary>
    private const float ShortestDrag = 50;

    public CameraBehavior View => TouchController.Gm.CameraBehavior;

    /// <summary>The point that the camera looks at.</summary>
    public Vector3 Focus => View.Object.Position;

    /// <summary>Waits until no sequence plays and the view has stopped sliding.</summary>
    public void WaitForCamera()
    {
        var before = new Vector3(float.MaxValue);
        WaitUntil(IsAtRest, what: "the camera to come to rest");

        bool IsAtRest()
        {
            float moved = Vector3.Distance(before, Focus);
            before = Focus;
            return View.IsInControl && moved < 0.01f;
        }
    }

    /// <summary>Drags the world until the object is in the middle of the screen, or as near as the limits allow.</summary>
    public void BringIntoView(SceneObject target) => BringIntoView(target.Position);

    /// <inheritdoc cref="BringIntoView(SceneObject)"/>
    public void BringIntoView(Vector3 place)
    {
        WaitForCamera();
        for (int drag = 0; drag < MostDrags && !IsSeenWithin(place, Middle); drag++)
        {
            var before = Focus;
            Pan(DragTowards(place));
            if (Vector3.Distance(before, Focus) < 0.1f)
                break;
        }
        Expect(IsSeenWithin(place, 1), $"dragging to bring {place} into view, but the camera stopped at {Focus}");
    }

    /// <summary>Brings an object of the world into view and clicks it.</summary>
    public void Visit(Component target) => Visit(target.Object);

    /// <inheritdoc cref="Visit(Component)"/>
    public void Visit(SceneObject target)
    {
        BringIntoView(target);
        Click(target);
    }

    /// <summary>Drags the world until the place is within a drag's length of the middle of the screen.</summary>
    public void Centre(Vector3 place)
    {
        BringIntoView(place);
        for (int drag = 0; drag < MostDrags && !IsSeenWithin(place, ShortestDrag * 2 / Screen.Height); drag++)
            Pan(DragTowards(place));
    }

    /// <summary>Drags the world by so many pixels, from a spot where that picks nothing up.</summary>
    public void Pan(Vector2 pixels, float seconds = 0.3f)
    {
        var from = OpenGround(near: (Screen.Size - pixels) / 2);
        Drag(from, from + pixels, seconds);
        WaitForCamera();
    }

    /// <summary>
    /// A pixel with no interface over it and nothing but scenery under it. While a cover such as the clouds between
    /// areas hides the ground, it waits as a person would.
    /// </summary>
    public Vector2 OpenGround(Vector2 near)
    {
        Vector2? found = null;
        Await(
            () => (found = FindOpenGround(near)) is not null,
            Patience,
            () => $"open ground near {near}, where \"{Canvas.HitTest(near)}\" is"
        );
        return found!.Value;
    }

    private Vector2? FindOpenGround(Vector2 near)
    {
        const float GoldenAngle = 2.4f;
        for (int turn = 0; turn < 200; turn++)
        {
            var (sin, cos) = MathF.SinCos(turn * GoldenAngle);
            var pixel = near + new Vector2(cos, sin) * MathF.Sqrt(turn) * Screen.Height / 50;
            if (
                !Canvas.Covers(pixel)
                && View.TouchController.Pick(pixel)?.Object.Tag is null or "" or EngineTags.TERRAIN
            )
                return pixel;
        }
        return null;
    }

    private bool IsSeenWithin(Vector3 place, float share) =>
        View.MainCamera.WorldToScreen(place) is { Z: > 0 } seen
        && Bounds2.Around(Screen.Size / 2, Screen.Size * share).Contains(seen.XY());

    private Vector2 DragTowards(Vector3 place)
    {
        var away = Quaternion.Conjugate(View.Object.Rotation).Rotate(place - Focus).XZ();
        float speed = View.MainCameraConfiguration.PanningSpeedAt(View.ZoomActualTarget);
        var pixels = -away / speed * Screen.Height / Canvas.ReferenceSize.Y;
        pixels = Vector2.Clamp(pixels, -Screen.Size * LongestDrag, Screen.Size * LongestDrag);
        return pixels.Normalized() * MathF.Max(pixels.Length(), ShortestDrag);
    }
}
