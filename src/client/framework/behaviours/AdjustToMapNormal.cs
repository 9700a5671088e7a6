namespace Sondral.Client;

/// <summary>Keeps the object's forward axis along the normal of the ground below it.</summary>
public sealed class AdjustToMapNormal : Behaviour
{
    public int mask;

    protected override void OnUpdate() =>
        Object.Rotation = Physics.Raycast(new Ray(Object.Position, -Vector3.UnitY), mask: mask) is { } hit
            ? Quaternion.Normalize(ShortestTurn(Object.Forward, hit.Normal) * Object.Rotation)
            : Rotations.FromAngles(90, 0, 0);

    private Quaternion ShortestTurn(Vector3 from, Vector3 to)
    {
        // Opposite directions have no common normal, and any axis across them will do.
        var axis = Vector3.Cross(from, to).Normalized();
        return Rotations.About(axis == default ? Object.Right : axis, from.AngleTo(to));
    }
}
