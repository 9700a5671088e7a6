namespace Sondral;

public enum EntityType
{
    hero,
    item,
    building,
    tower,
    townObstacle,
    waveObstacle,
    invasion,
    chest,
    map,
    wall,
    resourceBuilding,
}

/// <summary>The identity of any game entity. <c>Equals</c> compares values; <c>==</c> still compares objects.</summary>
public sealed class EntityId : IEquatable<EntityId>
{
    public EntityId() { }

    public EntityId(string dataId, int objectId, EntityType entityType) =>
        (this.dataId, this.objectId, this.entityType) = (dataId, objectId, entityType);

    /// <summary>The design-data row key of the entity's kind.</summary>
    public string dataId { get; set; } = null!;

    /// <summary>Tells apart entities of the same kind.</summary>
    public int objectId { get; set; }
    public EntityType entityType { get; set; }

    public bool Equals(EntityId? other) =>
        other is not null && dataId == other.dataId && objectId == other.objectId && entityType == other.entityType;

    public override bool Equals(object? obj) => Equals(obj as EntityId);

    public override int GetHashCode() => unchecked(dataId.GetHashCode() + objectId + (int)entityType);

    public override string ToString() => $"{{dataId: {dataId}, objectId: {objectId}, entityType: {entityType}}}";
}
