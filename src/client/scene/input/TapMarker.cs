namespace Sondral.Client;

/// <summary>The mark left on the ground where a hero or a squad was sent.</summary>
public static class TapMarker
{
    public const string TemplatePath = "Particles/PS_marker";

    /// <summary>How long it stays; its look lasts as long.</summary>
    public const float Seconds = 2;

    public static void Place(Vector3 point) =>
        Assets.Load<Template>(TemplatePath)?.Create(point, Quaternion.Identity).Destroy(Seconds);
}
