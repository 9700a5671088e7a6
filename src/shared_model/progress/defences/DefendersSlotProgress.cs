/*
 * Links a numbered defenders slot to its hero, null when unassigned.
 */
namespace Sondral;

public sealed class DefendersSlotProgress
{
    public int SlotIndex { get; set; }
    public string? AssignedHeroHeroProgressId { get; set; }
    public HeroProgress? AssignedHero { get; set; }
}
