/*
 * A plain Tower, whose type alone selects the BallistaTowerStatus analytics event.
 */
namespace Sondral.Client;

public sealed class BallistaTower : Tower;
