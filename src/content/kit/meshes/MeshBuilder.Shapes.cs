namespace Sondral.Content;

// The solids. All but the lump are lofts, so none of them has to mind which way its faces turn.
public sealed partial class MeshBuilder
{
    /// <summary>A box about its centre.</summary>
    /// <param name="taper">The top's width and depth as a share of the bottom's.</param>
    /// <param name="bevel">How much is cut off every edge.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, float taper = 1, float bevel = 0)
    {
        var half = size / 2;
        return bevel > 0
            ? Loft([Ring(-half.Y, bevel), Ring(bevel - half.Y, 0), Ring(half.Y - bevel, 0), Ring(half.Y, bevel)])
            : Loft([Ring(-half.Y, 0), Ring(half.Y, 0)]);

        Vector3[] Ring(float y, float inset)
        {
            var reach = half.XZ() * float.Lerp(1, taper, y / size.Y + 0.5f) - new Vector2(inset);
            var outline = Polygons.Rectangle(reach, bevel - inset / 2);
            return Array.ConvertAll(outline, point => center + point.AtHeight(y));
        }
    }

    /// <summary>A box that stands on a point.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, float taper = 1, float bevel = 0) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, taper, bevel);

    /// <summary>A squared timber between two points; as high as it is wide unless told otherwise.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null, float taper = 1)
    {
        var outline = Polygons.Rectangle(new Vector2(width, height ?? width) / 2);
        float length = Vector3.Distance(from, to);
        using (Aimed(from, to))
            return Loft([
                [.. outline.Select(p => p.WithZ(0))],
                [.. outline.Select(p => (p * taper).WithZ(length))],
            ]);
    }

    /// <summary>A round pole between two points.</summary>
    /// <param name="ends">The colour of the cut ends, where it differs.</param>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 6, float taper = 1, Color? ends = null)
    {
        var outline = Polygons.Circle(sides, radius);
        float length = Vector3.Distance(from, to);
        using (Aimed(from, to))
        {
            return Loft(
                [
                    [.. outline.Select(p => p.WithZ(0))],
                    [.. outline.Select(p => (p * taper).WithZ(length))],
                ],
                ends: ends
            );
        }
    }

    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 8, float taper = 1) =>
        Lathe(foot, sides, (radius, 0), (radius * taper, height));

    public MeshBuilder Cone(Vector3 foot, float radius, float height, int sides = 8) =>
        Cylinder(foot, radius, height, sides, 0);

    /// <summary>A profile spun about an upright axis: pots, barrels, helmets, spires.</summary>
    public MeshBuilder Lathe(Vector3 foot, int sides, params (float Radius, float Y)[] profile) =>
        Loft([
            .. profile.Select(step =>
                Array.ConvertAll(Polygons.Circle(sides, step.Radius), point => foot + point.AtHeight(step.Y))
            ),
        ]);

    /// <summary>A tent shape that stands on a point, with its ridge along z.</summary>
    public MeshBuilder Prism(Vector3 foot, Vector3 size)
    {
        using (At(foot))
            return Extrude(size.Z, new(-size.X / 2, 0), new(0, size.Y), new(size.X / 2, 0));
    }

    /// <summary>An outline in x and y, convex or not, given a thickness about z = 0: blades, carvings, signs.</summary>
    public MeshBuilder Extrude(float thickness, params Vector2[] outline) =>
        Loft([
            Array.ConvertAll(outline, point => point.WithZ(-thickness / 2)),
            Array.ConvertAll(outline, point => point.WithZ(thickness / 2)),
        ]);

    /// <summary>A tube along a path, its radius running from one end's to the other's: horns, necks, ropes.</summary>
    public MeshBuilder Sweep(IReadOnlyList<Vector3> path, float radius, float? endRadius = null, int sides = 5) =>
        Sweep(path, Polygons.Circle(sides, 1), along => float.Lerp(radius, endRadius ?? radius, along));

    /// <summary>A cross-section carried along a path, scaled by a function of the way gone (0 to 1).</summary>
    public MeshBuilder Sweep(IReadOnlyList<Vector3> path, Vector2[] section, Func<float, float>? scale = null)
    {
        var rings = new Vector3[path.Count][];
        var right = Rotations.Facing(path[1] - path[0]).Rotate(Vector3.UnitX);
        for (int i = 0; i < path.Count; i++)
        {
            var ahead = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Normalized();
            // Carrying the last ring's axis forward keeps the tube from twisting.
            right = (right - ahead * Vector3.Dot(right, ahead)).Normalized();
            var (center, up) = (path[i], Vector3.Cross(ahead, right));
            float size = scale?.Invoke(i / (path.Count - 1f)) ?? 1;
            rings[i] = Array.ConvertAll(section, point => center + (right * point.X + up * point.Y) * size);
        }
        return Loft(rings);
    }

    /// <summary>A smooth-sided egg about its centre.</summary>
    public MeshBuilder Ball(Vector3 center, Vector3 radii, int sides = 8, int bands = 4)
    {
        var profile = Enumerable
            .Range(0, bands + 1)
            .Select(band => (MathF.Max(0, MathF.Sin(MathF.PI * band / bands)), -MathF.Cos(MathF.PI * band / bands)));
        using (At(center))
        using (Scaled(radii.X, radii.Y, radii.Z))
            return Lathe(Vector3.Zero, sides, [.. profile]);
    }

    /// <inheritdoc cref="Ball(Vector3, Vector3, int, int)"/>
    public MeshBuilder Ball(Vector3 center, float radius, int sides = 8, int bands = 4) =>
        Ball(center, new Vector3(radius), sides, bands);

    /// <summary>A lumpy ball of 20 facets, or 80 if fine: rocks, foliage, fleece, clouds.</summary>
    public MeshBuilder Lump(Vector3 center, Vector3 radii, float roughness = 0.18f, bool fine = false)
    {
        var sphere = fine ? Icosphere.Fine : Icosphere.Coarse;
        var spin = Rotations.FromAngles(Jitter(180));
        var points = Array.ConvertAll(sphere.Points, p => center + spin.Rotate(p) * (1 + Spread(roughness)) * radii);
        foreach (var (a, b, c) in sphere.Faces)
            Face(points[a], points[b], points[c]);
        return this;
    }

    /// <summary>A skin over rings of equally many points. It faces outwards whichever way the rings run.</summary>
    /// <param name="ends">The colour of the two caps, where it differs.</param>
    public MeshBuilder Loft(Vector3[][] rings, bool capped = true, Color? ends = null)
    {
        if (Polygons.Volume(rings) < 0)
            rings = [.. Enumerable.Reverse(rings)];
        for (int ring = 1; ring < rings.Length; ring++)
        {
            var (near, far) = (rings[ring - 1], rings[ring]);
            for (int i = 0, last = near.Length - 1; i < near.Length; last = i++)
                Quad(near[last], near[i], far[i], far[last]);
        }
        if (!capped)
            return this;
        using (Keep())
        {
            brush.Color = ends ?? brush.Color;
            return Polygon([.. Enumerable.Reverse(rings[0])]).Polygon(rings[^1]);
        }
    }

    /// <summary>A two-sided surface over a grid, from a function of both ways across it (0 to 1): sails, awnings.</summary>
    /// <param name="stripes">Colours that the columns take in turn.</param>
    public MeshBuilder Cloth(int columns, int rows, Func<float, float, Vector3> point, params Color[] stripes)
    {
        using var scope = Keep();
        for (int column = 0; column < columns; column++)
        {
            if (stripes.Length > 0)
                brush.Color = stripes[column % stripes.Length];
            var (left, right) = ((float)column / columns, (column + 1f) / columns);
            for (int row = 0; row < rows; row++)
            {
                var (near, far) = ((float)row / rows, (row + 1f) / rows);
                Sheet(point(left, near), point(left, far), point(right, far), point(right, near));
            }
        }
        return this;
    }

    /// <summary>A flat face that need not be convex.</summary>
    public MeshBuilder Polygon(Vector3[] corners)
    {
        if (Polygons.IsConvex(corners))
            return Face(corners);
        using var scope = Keep();
        brush.Variation = 0;
        foreach (var (a, b, c) in Polygons.Triangulate(corners))
            Face(a, b, c);
        return this;
    }

    // Where a ring has shrunk to a point, half of each quad would be wasted.
    private void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        if (a.IsNear(b))
            Face(a, c, d);
        else if (c.IsNear(d))
            Face(a, b, c);
        else
            Face(a, b, c, d);
    }
}
