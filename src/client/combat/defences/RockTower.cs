/*
 * A plain Tower, whose type alone selects the RocksTowerStatus analytics event.
 */
namespace Sondral.Client;

public sealed class RockTower : Tower;
