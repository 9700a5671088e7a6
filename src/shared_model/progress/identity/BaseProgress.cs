namespace Sondral;

/// <summary>The identity block of a stored building, hero or item.</summary>
public sealed class BaseProgress
{
    public BaseProgress() { }

    public BaseProgress(string dataId, EntityType type)
        : this(dataId, 0, type) { }

    public BaseProgress(string dataId, int objectId, EntityType type) =>
        (DataId, ObjectId, Type) = (dataId, objectId, type);

    public string DataId { get; set; } = null!;
    public int ObjectId { get; set; }
    public EntityType Type { get; set; }
}
