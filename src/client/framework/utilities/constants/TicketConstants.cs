/*
 * Names two tickets by text, which has to match exactly wherever it is compared.
 */
namespace Sondral.Client;

public static class TicketConstants
{
    public const string WALL_TICKET = "wall";
    public const string TOWN_OBSTACLE = "townObstacle";
}
