using Kind = Sondral.Client.StepBoxPlacement.Kind;

namespace Sondral.Client;

/// <summary>Every text, button, icon and landmark that shows on the screen, for the raven's box to leave in sight.</summary>
public static class ThingsInSight
{
    /// <summary>What shows outside the overlay, in the units of its screen, with what each thing is.</summary>
    /// <param name="targetsWindow">The canvas of the step's target, whose things count more than others.</param>
    public static List<StepBoxPlacement.Seen> Around(Rect screen, SceneObject overlay, Canvas? targetsWindow) =>
        ThingsOnScreen(overlay)
            .Select(shown => new StepBoxPlacement.Seen(
                OnOverlay(screen, shown.Pixels),
                KindOf(shown.Thing, targetsWindow)
            ))
            .ToList();

    /// <summary>Pixels on the screen in the units of the overlay's screen.</summary>
    public static Bounds2 OnOverlay(Rect screen, Bounds2 pixels)
    {
        var (a, b) = (screen.ScreenToLocal(pixels.Min), screen.ScreenToLocal(pixels.Max));
        return new Bounds2(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Where a thing of the interface shows while its canvas runs, in pixels.</summary>
    public static Bounds2? OnCanvas(Rect rect) =>
        rect.ActiveInHierarchy && rect.GetInParents<Canvas>() is { IsRunning: true } ? rect.ScreenBounds : null;

    private static Kind KindOf(SceneObject thing, Canvas? targetsWindow) =>
        thing.Get<Landmark>() switch
        {
            { Corner: > 0 } => Kind.Corner,
            not null when thing is Rect => Kind.Title,
            not null => Kind.Town,
            null => targetsWindow is not null && thing.GetInParents<Canvas>() == targetsWindow
                ? Kind.TargetsWindow
                : Kind.Other,
        };

    /// <summary>Of a text, what a player sees is its letters, not the rectangle that holds them.</summary>
    private static Bounds2 Shown(Rect thing) =>
        thing.Get<Label>() is { } label ? label.ScreenTextArea : thing.ScreenBounds;

    /// <summary>Every text, button, icon and landmark that shows outside the overlay, with the pixels it takes.</summary>
    private static IEnumerable<(SceneObject Thing, Bounds2 Pixels)> ThingsOnScreen(SceneObject overlay)
    {
        var landmarks = Stage
            .FindAll<Landmark>()
            .Where(landmark => landmark.IsRunning)
            .SelectMany(landmark => landmark.ScreenAreas().Select(pixels => (landmark.Object, pixels)));
        return ShownThings()
            .Select(thing => ((SceneObject)thing, Shown(thing)))
            .Concat(landmarks)
            .Where(shown => IsShown(shown.Item1) && !shown.Item1.IsWithin(overlay));
    }

    /// <summary>A thing of the interface shows while its canvas runs; a place in the world, while it is in view.</summary>
    private static bool IsShown(SceneObject thing) =>
        thing is not Rect || thing.GetInParents<Canvas>() is { IsRunning: true };

    /// <summary>Every text, button and icon that shows.</summary>
    private static IEnumerable<Rect> ShownThings()
    {
        var texts = Stage
            .FindAll<Label>()
            .Where(label => label.IsRunning && label.Text.Length > 0)
            .Select(label => label.Rect);
        // An icon keeps its picture's shape; a panel or a backdrop is stretched to its place.
        var icons = Stage
            .FindAll<Image>()
            .Where(icon => icon.IsRunning && icon.KeepAspect && Shows(icon))
            .Select(icon => icon.Rect);
        // A control that is switched off still shows.
        var controls = Stage
            .FindAll<Button>()
            .Where(control => control.Object.ActiveInHierarchy)
            .Select(control => control.Object)
            .OfType<Rect>();
        return texts.Concat(icons).Concat(controls);
    }

    /// <summary>
    /// Whether any of its drawing shows: a ring that fills, or a group that fades, may show none. What a camera draws,
    /// such as a building's preview, is a picture to look at rather than an icon.
    /// </summary>
    private static bool Shows(Image icon) =>
        icon.ShownSprite?.Texture is not null
        && icon.Alpha > 0
        && icon.Fade > 0
        && icon.Fill > 0
        && !Ancestors(icon.Object).Any(holder => holder.Get<ElementGroup>() is { Alpha: <= 0 });

    private static IEnumerable<SceneObject> Ancestors(SceneObject? thing)
    {
        for (; thing is not null; thing = thing.Parent)
            yield return thing;
    }
}
