/*
 * Builds a city model for a faction and size: Of names the mesh and supplies the livery, Draw sets
 * ground, houses, trees and wall in place, and Corner gives the points that wall and banners
 * share.
 */
namespace Sondral.Content;

/// <summary>A city in more detail than the map can afford, on a plot of its own, with its gate towards +z.</summary>
internal static class CityDiorama
{
    private const float Radius = 12;
    private const int Sides = 12;

    /// <summary>
    /// The name carries both inputs that change the drawing, so unlike cities do not share a mesh
    /// name.
    /// </summary>
    public static Mesh Of(string faction, bool isBig) =>
        Meshes.Get($"map/diorama {faction} {isBig}", m => Draw(m, new Faction(faction).PrimaryColor, isBig));

    private static void Draw(MeshBuilder m, Color livery, bool isBig)
    {
        m.Paint(Palette.Mud).Lathe(default, Sides, (Radius, -1.6f), (Radius + 1.6f, -0.4f));
        m.Paint(Palette.Grass).Lathe(default, Sides, (Radius + 1.7f, -0.5f), (Radius + 1.4f, 0), (0, 0));
        m.Paint(Palette.Earth).Block(new(0, 0, 6.5f), new(3.6f, 0.05f, 13));
        var hall = new House(isBig ? 7.5f : 6, isBig ? 11 : 9)
        {
            IsLonghouse = true,
            Roof = RoofKind.Shingle,
            RoofColor = Color.Lerp(livery, Palette.Shingle, 0.3f),
            Finish = isBig ? Finish.Gilt : Finish.Timber,
            WallHeight = isBig ? 4.4f : 2.8f,
            HasShields = true,
        };
        m.House(hall, new(0, 0, -4));
        m.House(new(4, 5) { Roof = RoofKind.Thatch }, new(-6.6f, 0, 3.4f), turn: 60);
        m.House(new(3.6f, 4.6f) { Roof = isBig ? RoofKind.Shingle : RoofKind.Turf }, new(6.6f, 0, 3.6f), turn: -50);
        m.Pine(new(-7.5f, 0, -5), 11);
        m.Birch(new(7.5f, 0, -4.5f), 9, Palette.Amber);
        m.Stores(new(3, 0, 7.4f));
        m.MirrorX(() => m.Banner(Corner(0) + new Vector3(0, 0, 0.6f), livery, 6.5f));
        // Stops after joining corner 10 to corner 11, so the side from 11 back to 0 stays open as
        // the gate.
        for (int side = 0; side < Sides - 1; side++)
        {
            if (isBig)
                m.Masonry(Corner(side), Corner(side + 1), 2.6f, thickness: 0.9f, stone: 1.3f);
            else
                m.Palisade(Corner(side), Corner(side + 1), 2, radius: 0.32f);
        }
    }

    /// <summary>
    /// The half step turns a side, not a corner, towards +z: with 12 sides, corners 0 and 11 lie 15
    /// degrees either side of it, about 6.2 apart, which leaves room for the road of 3.6.
    /// </summary>
    private static Vector3 Corner(int number) =>
        Rotations.FromAngles(0, (number + 0.5f) * 360 / Sides, 0).Rotate(Vector3.UnitZ) * Radius;
}
