using System.Runtime.InteropServices;

namespace Sondral.Engine;

/// <param name="Uv">From the picture's bottom left.</param>
public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>The quads of one renderer for one view, in world space. Both their sides are seen.</summary>
public sealed class Quads
{
    private readonly List<Corner> corners = [];

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Starts afresh for a viewer with that pose.</summary>
    public void Begin(Vector3 eye, Vector3 right, Vector3 up)
    {
        (Eye, Right, Up) = (eye, right, up);
        corners.Clear();
    }

    public void Add(in Corner a, in Corner b, in Corner c, in Corner d) => corners.AddRange(a, b, c, d);

    /// <summary>The whole picture, reaching from the centre by the two vectors.</summary>
    public void AddCard(Vector3 center, Vector3 halfRight, Vector3 halfUp, Color color) =>
        Add(
            new(center - halfRight - halfUp, Vector2.Zero, color),
            new(center - halfRight + halfUp, Vector2.UnitY, color),
            new(center + halfRight + halfUp, Vector2.One, color),
            new(center + halfRight - halfUp, Vector2.UnitX, color)
        );

    /// <summary>A card that faces the viewer, turned anticlockwise.</summary>
    public void AddFacing(Vector3 center, Vector2 size, Color color, float degrees = 0)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        AddCard(center, (Right * cos + Up * sin) * (size.X / 2), (Up * cos - Right * sin) * (size.Y / 2), color);
    }

    /// <summary>A square card that lies level, with its top along a heading.</summary>
    public void AddLevel(Vector3 center, float size, Color color, float heading = 0)
    {
        var (sin, cos) = MathF.SinCos(heading * Maths.ToRadians);
        AddCard(center, new Vector3(cos, 0, -sin) * (size / 2), new Vector3(sin, 0, cos) * (size / 2), color);
    }

    /// <summary>A card that faces the viewer, drawn out by a motion, with its top leading.</summary>
    public void AddStreak(Vector3 center, float size, Vector3 motion, Color color)
    {
        var seen = new Vector2(Vector3.Dot(motion, Right), Vector3.Dot(motion, Up));
        AddFacing(
            center,
            new Vector2(size, size + seen.Length()),
            color,
            MathF.Atan2(-seen.X, seen.Y) * Maths.ToDegrees
        );
    }
}
