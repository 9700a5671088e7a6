/*
 * Checks the conventions of space that other code leans on: the signs and ranges of angles, what a
 * change of parent does to a pose, and the agreement of a camera's pixels, rays and matrices.
 */
namespace Sondral.Engine.Tests;

public sealed class SpaceTests : EngineTest
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, 270, 25, -1, 0, 0)]
    [InlineData(30, 0, 0, 0, -0.5f, 0.866f)]
    [InlineData(330, 180, 350, 0, 0.5f, -0.866f)]
    [InlineData(90, 40, 0, 0, -1, 0)]
    public void Angles_face_the_right_way_and_read_back(float x, float y, float z, float fx, float fy, float fz)
    {
        // The turn about Y goes in 360 degrees too low, so -270 must read back as 90. In the last
        // row the object looks straight down, where turn and roll share an axis, and the roll must
        // still read as zero.
        var target = new SceneObject { Angles = new Vector3(x, y - 360, z) };
        AssertNear(new Vector3(fx, fy, fz), target.Forward);
        AssertNear(new Vector3(x, y, z), target.Angles, 0.05f);
    }

    [Fact]
    public void Reparenting_keeps_the_pose_asked_for_and_survives_a_zero_scale()
    {
        var parent = new SceneObject
        {
            Position = new(10, 0, 0),
            Angles = new(0, 90, 0),
            LocalScale = new(2),
        };
        var carried = new SceneObject { Position = Vector3.UnitZ };
        var left = new SceneObject { Position = Vector3.UnitZ };
        // Without keepWorldPose the local pose stays: (0, 0, 1) is doubled, turned to +X and added
        // to the parent's 10, giving 12.
        carried.SetParent(parent);
        left.SetParent(parent, keepWorldPose: true);

        AssertNear(new Vector3(12, 0, 0), carried.Position);
        AssertNear(Vector3.UnitZ, left.Position);
        AssertNear(Vector3.UnitZ, left.Forward);
        AssertNear(Vector3.One, left.WorldScale);

        parent.LocalScale = Vector3.Zero;
        // No local position can reach this point through a zero scale, so the object has to end at
        // its parent instead of at an undefined place.
        left.Position = Vector3.One;
        AssertNear(parent.Position, left.Position);
    }

    [Fact]
    public void A_cameras_rays_points_and_matrices_agree()
    {
        var camera = new SceneObject { Position = new(30, 25, 5), Angles = new(40, 270, 0) }.Add<Camera>();
        var point = new Vector3(2, 0, 12);

        var pixel = camera.WorldToScreen(point).XY();
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.True(pixel.X > Screen.Width / 2, "Looking west, north lies to the right.");
        AssertNear(point, camera.ScreenRay(pixel).HitHeight(0)!.Value, 0.01f);
        // Dividing by W gives -1 to 1 on each axis, which is then mapped to 0 up to the screen's
        // size.
        AssertNear(pixel.WithZ(0), ((clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size).WithZ(0), 0.05f);
    }
}
