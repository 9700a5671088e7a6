namespace Sondral.Playtest;

/// <summary>Where the pointer would meet a target right now, or why it cannot.</summary>
/// <param name="Scroll">The turn of the wheel that brings the target nearer, and where to make it.</param>
internal readonly record struct Aim(
    Vector2? Pixel,
    string? Hindrance = null,
    (Vector2 Over, int Notches)? Scroll = null
)
{
    /// <summary>Places to try within a target's box, the middle first.</summary>
    private static readonly Vector2[] Tries =
    [
        new(0.5f, 0.5f),
        new(0.25f, 0.5f),
        new(0.75f, 0.5f),
        new(0.5f, 0.25f),
        new(0.5f, 0.75f),
    ];

    private static Bounds2 WholeScreen => new(default, Screen.Size);

    public static bool IsShown(Graphic graphic) =>
        graphic.IsRunning
        && graphic.Object.GetInParents<Canvas>() is { IsRunning: true }
        && WholeScreen.Contains(graphic.Rect.ScreenBounds.Center);

    /// <summary>Of the controls with that caption or name, the first that can be reached.</summary>
    public static Aim AtControl(string name)
    {
        var aims = Stage
            .FindAll<Control>()
            .Where(control => IsCalled(control, name))
            .Select(control => At(control.Object));
        return aims.OrderBy(aim => (aim.Pixel is null, aim.Scroll is null)).FirstOrDefault(Hindered("is not there"));
    }

    public static Aim At(SceneObject target) =>
        !target.Exists() ? Hindered("has been destroyed")
        : !target.ActiveInHierarchy ? Hindered("is not active")
        : target.Get<Control>() is { Interactable: false } or { Enabled: false } ? Hindered("is disabled")
        : target is Rect rect ? AtRect(rect)
        : InWorld(target);

    public static Aim At(Vector3 place) =>
        Camera.Main?.WorldToScreen(place) is not { Z: > 0 } seen || !WholeScreen.Contains(seen.XY())
            ? Hindered("is off the screen")
        : Canvas.HitTest(seen.XY()) is { } cover ? Hindered($"is covered by \"{cover}\"")
        : new Aim(seen.XY());

    private static Aim Hindered(string why) => new(null, why);

    private static bool IsCalled(Control control, string name) =>
        control.Object.Name == name || control.Object.AllInChildren<Label>().Exists(label => label.Text == name);

    /// <summary>At the middle, or where a neighbour's icon hangs over that, at any part that shows.</summary>
    private static Aim InWorld(SceneObject target)
    {
        var middle = At(MiddleOf(target));
        if (middle.Pixel is not null || Camera.Main?.WorldToScreen(MiddleOf(target)).XY() is not { } centre)
            return middle;
        if (Canvas.HitTest(centre)?.GetInParents<IconContainerUI>() is null)
            return middle;
        var around =
            from ring in Enumerable.Range(1, 6)
            from turn in Enumerable.Range(0, 8)
            select centre + new Vector2(MathF.Cos(turn * MathF.PI / 4), MathF.Sin(turn * MathF.PI / 4)) * ring * 12;
        return around
            .Where(pixel => !Canvas.Covers(pixel) && IsPicked(target, pixel))
            .Select(pixel => new Aim(pixel))
            .FirstOrDefault(middle);
    }

    private static bool IsPicked(SceneObject target, Vector2 pixel) =>
        TouchController.Gm.TouchController.Pick(pixel)?.Object.IsWithin(target) == true;

    /// <summary>What the game picks is a collider, so that counts before what is drawn.</summary>
    private static Vector3 MiddleOf(SceneObject target) =>
        target.AllInChildren<Collider>().Find(collider => collider.IsRunning)?.Bounds.Center
        ?? target.GetInChildren<MeshRenderer>()?.Bounds.Center
        ?? target.Position;

    private static Aim AtRect(Rect rect)
    {
        var box = rect.ScreenBounds;
        if (ScrollTowards(rect) is { } scroll)
            return new Aim(null, "cannot be scrolled into view", scroll);
        foreach (var pixel in Tries.Select(box.PointAt))
        {
            if (Canvas.HitTest(pixel) is { } hit && Reaches(hit, rect))
                return new Aim(pixel);
        }
        return !WholeScreen.Contains(box.Center) ? Hindered("is off the screen")
            : Canvas.HitTest(box.Center) is { } cover ? Hindered($"is covered by \"{cover}\"")
            : Hindered("does not take the pointer");
    }

    /// <summary>
    /// A press goes to the nearest control above what it hits, which may be another one inside the target.
    /// </summary>
    private static bool Reaches(Rect hit, Rect target) =>
        target.GetInParents<Control>() is { } control ? hit.GetInParents<Control>() == control : hit.IsWithin(target);

    private static (Vector2 Over, int Notches)? ScrollTowards(Rect rect)
    {
        if (rect.GetInParents<ScrollView>() is not { } list || !rect.IsWithin(list.Content))
            return null;
        var (window, middle) = (list.Viewport.ScreenBounds, rect.ScreenBounds.Center);
        if (window.Contains(middle) || Canvas.HitTest(window.Center)?.IsWithin(list.Object) != true)
            return null;
        return (window.Center, Math.Sign(list.Vertical ? middle.Y - window.Center.Y : window.Center.X - middle.X));
    }
}
