namespace Sondral.Content;

/// <summary>A named look at a point. Unless told otherwise it is the game's own high view towards -x.</summary>
public sealed record Viewpoint(string Name, Vector3 Target, float Distance, float Pitch = 46, float Heading = 270)
{
    public void Aim(Camera camera)
    {
        camera.Object.Rotation = Rotations.FromAngles(Pitch, Heading, 0);
        camera.Object.Position = Target - camera.Object.Forward * Distance;
    }
}
