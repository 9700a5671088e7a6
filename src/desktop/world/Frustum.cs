/*
 * Tells whether a box may be in view: the constructor derives six planes from the matrix once, and
 * Touches tests boxes against them.
 */
using System.Runtime.CompilerServices;

namespace Sondral.Desktop;

/// <summary>The six planes that bound what a view-projection matrix keeps.</summary>
internal readonly struct Frustum
{
    private readonly InlineArray6<Vector4> planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Transposing turns columns into rows. A point is kept while -w <= x <= w, hence w + x and
        // w - x.
        var columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
            (planes[axis * 2], planes[axis * 2 + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
    }

    /// <summary>It errs towards yes.</summary>
    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var half = new Vector4(box.HalfSize, 0);
        foreach (var plane in planes)
        {
            // This is the box's farthest corner along the plane's normal. Only the sign counts, so
            // the planes need no unit length.
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        }
        return true;
    }
}
