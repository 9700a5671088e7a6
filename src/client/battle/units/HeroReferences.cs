/*
 * Gathers a figure's attachment points, so that weapons and effects can be placed without
 * searching its children. Effects ask GetVFXSpawnPoint for a place by kind, and the two clearing
 * methods destroy the weapon objects held in the slots.
 */
namespace Sondral.Client;

/// <summary>The points of a figure at which weapons hang and effects show.</summary>
public sealed class HeroReferences : Component
{
    public required SceneObject hip;
    public SceneObject? head;
    public SceneObject? floor;
    public SceneObject? spawn;
    public HeroGender gender;

    public SceneObject? mainWeapon;
    public SceneObject? secondaryWeapon;

    public SceneObject? RightHand { get; set; }
    public SceneObject? LeftHand { get; set; }
    public SceneObject? Shield { get; set; }

    /// <summary>
    /// Never returns null: a point that is unset, destroyed or of an unlisted kind is logged, and
    /// the figure's own object serves instead. Callers can therefore place an effect without a
    /// check.
    /// </summary>
    public SceneObject GetVFXSpawnPoint(VFXSpawnPoint point)
    {
        var found = point switch
        {
            VFXSpawnPoint.head => head,
            VFXSpawnPoint.hip => hip,
            VFXSpawnPoint.floor => floor,
            VFXSpawnPoint.spawn => spawn,
            VFXSpawnPoint.right_hand => RightHand,
            VFXSpawnPoint.left_hand => LeftHand,
            _ => null,
        };
        if (found.Exists())
            return found;
        Log.Warning($"{Object.Name} has no VFX spawn point: {point}");
        return Object;
    }

    /// <summary>
    /// Slots other than the main and secondary weapon are ignored. The field keeps its reference,
    /// so test it with Exists() afterwards.
    /// </summary>
    public void ClearSlot(SlotType slot)
    {
        if (slot == SlotType.mainWeapon)
            mainWeapon.Destroy();
        else if (slot == SlotType.secondaryWeapon)
            secondaryWeapon.Destroy();
    }

    public void ClearWeapons()
    {
        mainWeapon.Destroy();
        secondaryWeapon.Destroy();
    }
}
