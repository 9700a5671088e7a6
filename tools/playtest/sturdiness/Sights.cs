namespace Sondral.Playtest;

internal readonly record struct Sight(SceneObject Object, Vector2 Pixel);

/// <summary>What the pointer can reach on the screen right now.</summary>
internal static class Sights
{
    public static IEnumerable<Sight> Controls() =>
        Reachable(Stage.FindAll<Control>()).Where(sight => !EndsTheGame(sight.Pixel));

    /// <summary>The objects of the world that a tap means something to.</summary>
    public static IEnumerable<Sight> Things() =>
        Reachable(
            Stage
                .FindAll<Collider>()
                .Where(collider => collider.IsRunning && collider.Object.Tag is not (null or "" or EngineTags.TERRAIN))
        );

    /// <summary>Whether a click there quits, withdraws the consent or begins to reset the progress.</summary>
    public static bool EndsTheGame(Vector2 pixel) =>
        Canvas.HitTest(pixel)?.GetInParents<Control>() is { } control
        && (
            control.Object.GetInParents<UserProfileUI>() is { } profile
                ? control == profile.exitButton || control == profile.resetProgressButton
                : control == control.Object.GetInParents<PrivacyUserPopupUI>()?.revokeConsentButton
        );

    public static string Describe(Vector2 pixel) =>
        $"{pixel:0} "
        + (
            Canvas.HitTest(pixel) is { } hit ? $"\"{hit.GetInParents<Control>()?.Object ?? hit}\""
            : Stage.Find<TouchController>() is { } touch && touch.Camera.Exists() ? $"[{touch.Pick(pixel)?.Object}]"
            : "[]"
        );

    private static IEnumerable<Sight> Reachable(IEnumerable<Component> components) =>
        from component in components
        let pixel = Aim.At(component.Object).Pixel
        where pixel is not null
        select new Sight(component.Object, pixel.Value);
}
