/*
 * Builds a decal's quads without drawing them and checks their count, height, reach and angles for
 * a full circle and for two sectors.
 */
namespace Sondral.Engine.Tests;

public sealed class DecalTests : EngineTest
{
    private const float Lift = 0.03f;

    [Theory]
    [InlineData(360f, 3 * 72)]
    [InlineData(90f, 3 * 18 + 2)]
    [InlineData(25f, 3 * 5 + 2)]
    public void A_decal_lies_on_its_sector_out_to_its_scaled_radius(float arc, int quadCount)
    {
        var decal = new SceneObject { LocalPosition = new(4, 2, -1), LocalScale = new(2, 1, 1) }.Add(
            new Decal { Radius = 1.5f, Arc = arc }
        );
        decal.Object.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.1f);
        // The reach of 3 is the radius of 1.5 times the X scale of 2.
        var (centre, ahead, reach) = (decal.Object.Position, decal.Object.Forward.XZ().Normalized(), 3f);

        var quads = new Quads();
        quads.Begin(Vector3.Zero, Vector3.UnitX, Vector3.UnitY);
        decal.AddQuads(quads);

        // Slices span 5 degrees with three quads each, and a sector has two quads more than its
        // slices: 90 degrees give 3 * 18 + 2 = 56.
        Assert.Equal(quadCount * 4, quads.Corners.Length);
        var (left, right) = (0f, 0f);
        foreach (var corner in quads.Corners)
        {
            Assert.Equal(centre.Y + Lift, corner.Position.Y, 1e-4f);
            var offset = (corner.Position - centre).XZ();
            Assert.InRange(offset.Length(), 0, reach + 1e-4f);
            // Only rim corners are measured, since an angle means nothing at the centre.
            if (offset.Length() < reach - 1e-3f)
                continue;
            // The cross and dot products give a signed angle from straight ahead, positive towards
            // +X when the decal faces +Z.
            float degrees = MathF.Atan2(ahead.Y * offset.X - ahead.X * offset.Y, Vector2.Dot(ahead, offset));
            degrees *= Maths.ToDegrees;
            Assert.InRange(degrees, -arc / 2 - 0.01f, arc / 2 + 0.01f);
            (left, right) = (MathF.Min(left, degrees), MathF.Max(right, degrees));
        }
        // The rim reaches both ends of a sector, so no slice is missing or out of place.
        if (arc < 360)
            Assert.Equal((-arc / 2, arc / 2), (MathF.Round(left, 2), MathF.Round(right, 2)));
    }
}
