/*
 * Stores the last unlocked zone as a number, 0 at first.
 */
namespace Sondral;

public sealed class ZonesProgression
{
    public int LastZoneUnlocked { get; set; }
}
