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
        : MovingIconOver(seen.XY(), MovingIcons()) is { } icon ? Hindered($"lies where \"{icon}\" moves")
        : new Aim(seen.XY());

    private static Aim Hindered(string why) => new(null, why);

    private static bool IsCalled(Control control, string name) =>
        control.Object.Name == name || control.Object.AllInChildren<Label>().Exists(label => label.Text == name);

    /// <summary>At the middle, or where an icon hangs or moves over that, at any part that shows.</summary>
    private static Aim InWorld(SceneObject target)
    {
        var middle = At(MiddleOf(target));
        if (middle.Pixel is not null || Camera.Main?.WorldToScreen(MiddleOf(target)).XY() is not { } centre)
            return middle;
        var moving = MovingIcons();
        if (Canvas.HitTest(centre)?.GetInParents<IconContainerUI>() is null && MovingIconOver(centre, moving) is null)
            return middle;
        var around =
            from ring in Enumerable.Range(1, 10)
            from turn in Enumerable.Range(0, 8)
            select centre + new Vector2(MathF.Cos(turn * MathF.PI / 4), MathF.Sin(turn * MathF.PI / 4)) * ring * 12;
        return around
            .Where(pixel => !Canvas.Covers(pixel) && MovingIconOver(pixel, moving) is null && IsPicked(target, pixel))
            .Select(pixel => new Aim(pixel))
            .FirstOrDefault(middle);
    }

    /// <summary>
    /// Where each ready icon may come before a click ends: its box now, stretched by its whole bounce up and down, and
    /// while it fades out, by its whole rise. A touch that ends over the interface does nothing in the world, and one
    /// that ends over another icon than it began on clicks neither.
    /// </summary>
    private static List<(IconContainerUI Icon, Bounds2 Reach)> MovingIcons() =>
        [
            .. Stage
                .FindAll<IconContainerUI>()
                .Where(icon => icon.IsRunning && icon.IsReadyIconActive())
                .SelectMany(icon => ReachOf(icon).Select(reach => (icon, reach))),
        ];

    private static IconContainerUI? MovingIconOver(Vector2 pixel, List<(IconContainerUI Icon, Bounds2 Reach)> icons) =>
        icons.Find(moving => moving.Reach.Contains(pixel)).Icon;

    private static IEnumerable<Bounds2> ReachOf(IconContainerUI icon)
    {
        var up = ScreenUp(icon.iconContainer);
        var bounce = Vector2.Abs(up * IconContainerUI.iconReadyYMovement);
        var rise = icon.image is { Alpha: < 1 } ? up * IconContainerUI.iconHideYMovement : default;
        return icon
            .iconContainer.AllInChildren<Graphic>()
            .Where(graphic => graphic.BlocksPointer && IsShown(graphic))
            .Select(graphic => graphic.Rect.ScreenBounds)
            .Select(box => new Bounds2(
                Vector2.Min(box.Min, box.Min + rise) - bounce,
                Vector2.Max(box.Max, box.Max + rise) + bounce
            ));
    }

    /// <summary>Where one unit up in the icon's movement takes it on the screen, in pixels.</summary>
    private static Vector2 ScreenUp(Rect moved)
    {
        if (moved.Parent is not Rect parent)
            return Vector2.UnitY;
        var local = parent.ScreenToLocal(Vector2.UnitY * 100) - parent.ScreenToLocal(default);
        return local.Y == 0 ? default : Vector2.UnitY * 100 / local.Y;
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
        // On a world icon, the other icons' movements count as they do over the world.
        var own = rect.GetInParents<IconContainerUI>();
        var others = own is null ? [] : MovingIcons().FindAll(moving => moving.Icon != own);
        foreach (var pixel in Tries.Select(box.PointAt))
        {
            if (Canvas.HitTest(pixel) is { } hit && Reaches(hit, rect) && MovingIconOver(pixel, others) is null)
                return new Aim(pixel);
        }
        return !WholeScreen.Contains(box.Center) ? Hindered("is off the screen")
            : Canvas.HitTest(box.Center) is { } cover && !Reaches(cover, rect) ? Hindered($"is covered by \"{cover}\"")
            : MovingIconOver(box.Center, others) is { } icon ? Hindered($"lies where \"{icon}\" moves")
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
