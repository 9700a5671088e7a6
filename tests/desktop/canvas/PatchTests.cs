namespace Sondral.Desktop.Tests;

public class PatchTests
{
    public static TheoryData<Vector3, Vector2[]> Cuts =>
        new()
        {
            // Wholly kept: the square as it was, from the same corner on.
            { new Vector3(1, 0, 0.5f), [new(0, 0), new(0, 1), new(1, 1), new(1, 0)] },
            // Kept up to x = 0.5.
            { new Vector3(-1, 0, 0.5f), [new(0, 0), new(0, 1), new(0.5f, 1), new(0.5f, 0)] },
            // Touching the line at one corner keeps that corner.
            { new Vector3(-1, -1, 2), [new(0, 0), new(0, 1), new(1, 1), new(1, 0)] },
            // Across a corner: a triangle is cut off.
            { new Vector3(-1, -1, 1.5f), [new(0, 0), new(0, 1), new(0.5f, 1), new(1, 0.5f), new(1, 0)] },
            // Wholly cut away, and a line that is not a number keeps nothing either.
            { new Vector3(0, 1, -2), [] },
            { new Vector3(float.NaN, 0, 0), [] },
        };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_cut_keeps_the_corners_on_its_side_in_order(Vector3 side, Vector2[] expected)
    {
        var patch = new Patch(stackalloc Vector2[Patch.MostCorners], new Bounds2(Vector2.Zero, Vector2.One));

        patch.Keep(side);

        Assert.Equal(expected, patch.Corners.ToArray());
    }
}
