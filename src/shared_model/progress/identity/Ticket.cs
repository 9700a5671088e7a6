namespace Sondral;

public enum TicketType
{
    BUILDING_CONSTRUCTION,
    BUILDING_ACTION,
    BUILDING_AVAILABLE,
    BUILDING_UNLOCKED,
    TOWER_CONSTRUCTION,
    WALL_CONSTRUCTION,
    TOWN_OBSTACLE_REMOVAL,
    WAVE_OBSTACLE_CONSTRUCTION,
    NEW_MAP_PIECE,
    INVASION_ARRIVED,
    CHEST_UNLOCKING,
    NEW_HORN,
    NEW_REWARD,
}

/// <summary>A timed job that raises a badge when it falls due, at <paramref name="endTimestamp"/> Unix seconds.</summary>
public record struct Ticket(EntityId id, TicketType type, long endTimestamp)
{
    public override readonly int GetHashCode() => unchecked(id.GetHashCode() + (int)type + endTimestamp.GetHashCode());

    public override readonly string ToString() => $"{{id: {id}, type: {type}, endTimestamp: {endTimestamp}}}";
}
