/*
 * Sets a cloud's size and drift on each update, from numbers read off its renderer's overrides or
 * material.
 */
namespace Sondral.Content;

/// <summary>A drifting cloud that melts away as its zone opens.</summary>
public sealed class ZoneCloud : Behaviour
{
    private const float Drift = 7;

    public required MeshRenderer cloud;
    public int zone;
    public float size;

    private Vector3 anchorage;

    protected override void OnCreate() => anchorage = Object.LocalPosition;

    protected override void OnUpdate()
    {
        // With newest zone 3 and previous zone 2, zone 4 stays whole, zone 2 is gone and zone 3
        // follows Closedness. While no newest zone is set, -1 keeps zones from 0 up shut.
        float shut =
            zone > (Value(MapZonesManager.NewestZone) ?? -1) ? 1
            : zone < Value(MapZonesManager.NewestZone) && zone <= Value(MapZonesManager.PreviousZone) ? 0
            : Value(MapZonesManager.Closedness) ?? 0;
        Object.LocalScale = new Vector3(size * shut * (Value(MapGameManager.CameraTransition) ?? 1));
        Object.LocalPosition = anchorage + Vector3.UnitZ * Drift * MathF.Sin(Clock.SceneryTime / 14 + anchorage.X);
    }

    private float? Value(string key) => cloud.Overrides?.GetNumber(key) ?? cloud.Material.GetNumber(key);
}
