namespace Sondral.Server;

internal static class Records
{
    public static int NextObjectId(this IEnumerable<BaseProgress> records) =>
        records.Select(record => record.ObjectId).DefaultIfEmpty().Max() + 1;

    /// <summary>A point from a request. A number too large for a float reads as infinity, which no save can hold.</summary>
    public static SerializableVector3 Checked(this SerializableVector3? point) =>
        point != null && float.IsFinite(point.x) && float.IsFinite(point.y) && float.IsFinite(point.z)
            ? point
            : throw new Refusal("not a point");
}
