// Requests and answers for heroes and their powers.

namespace Sondral;

/// <summary>
/// Written as an integer: NewHero is 0 and Duplicated is 1. A value put in before them would shift
/// both and change the meaning of records already written.
/// </summary>
public enum SummonHeroResult
{
    NewHero,
    Duplicated,
}

public struct AssignHeroToDefendersRequest
{
    public const string serviceName = "Hero/AssignHeroToDefenders";

    /// <summary>
    /// An absent or null index is read as 0, so a sender that forgets it addresses index 0 without
    /// an error.
    /// </summary>
    public int DefenderSlotIndex { get; set; }
    public string? HeroToAssignDataId { get; set; }
}

public struct AssignHeroToDefendersResponse
{
    public const string serviceName = AssignHeroToDefendersRequest.serviceName;
}

public struct AssignHeroToResourceBuildingRequest
{
    public const string serviceName = "Hero/AssignHeroToResourceBuilding";

    public string? ResourceBuildingDataId { get; set; }
    public string? HeroToAssignDataId { get; set; }
    /// <summary>
    /// Nullable, so a request can leave it out; the reader then gets null and no error.
    /// </summary>
    public string? HeroToReplaceDataId { get; set; }
}

public struct AssignHeroToResourceBuildingResponse
{
    public const string serviceName = AssignHeroToResourceBuildingRequest.serviceName;
}

public struct AssignHeroToTowerRequest
{
    public const string serviceName = "Hero/AssignHeroToTower";

    public string? HeroToAssignDataId { get; set; }
    public int TowerBaseId { get; set; }
}

public struct AssignHeroToTowerResponse
{
    public const string serviceName = AssignHeroToTowerRequest.serviceName;
}

public struct EquipItemRequest
{
    public const string serviceName = "Hero/EquipItem";

    public string? HeroDataId { get; set; }
    public string? ItemDataId { get; set; }
    public SlotType SlotType { get; set; }
}

public struct EquipItemResponse
{
    public const string serviceName = EquipItemRequest.serviceName;
}

public struct LevelUpHeroRequest
{
    public const string serviceName = "Hero/LevelUpHero";

    /// <summary>
    /// This spelling is the wire name. A sender that wrote AmountOfLevels would have the member
    /// skipped, and the reader would see 0 levels.
    /// </summary>
    public int AmmountOfLevels { get; set; }
    public string? HeroDataId { get; set; }
    public bool WithoutShards { get; set; }
}

public struct LevelUpHeroResponse
{
    public const string serviceName = LevelUpHeroRequest.serviceName;
}

public class SummonHeroRequest
{
    public const string serviceName = "Hero/SummonHero";

    public HornType HornType { get; set; }
    /// <summary>
    /// Stays null when no rune is sent, which keeps that case apart from the rune whose value is 0.
    /// </summary>
    public Rune? SelectedRune { get; set; }
}

public class SummonHeroResponse
{
    public const string serviceName = SummonHeroRequest.serviceName;

    /// <summary>
    /// An absent member is read as NewHero, the value 0, so a sender must set Duplicated itself.
    /// </summary>
    public SummonHeroResult Result { get; set; }
    public HeroProgress SummonedHero { get; set; } = null!;
}

/// <summary>
/// Names only the hero, though there are three requests that assign one: to defenders, to a
/// resource building and to a tower. The receiver has to find out which place the hero leaves.
/// </summary>
public struct UnassignHeroRequest
{
    public const string serviceName = "Hero/UnassignHero";

    public string? HeroDataId { get; set; }
}

public struct UnassignHeroResponse
{
    public const string serviceName = UnassignHeroRequest.serviceName;
}

/// <summary>
/// Names the slot and not the item, unlike EquipItemRequest, which sends both.
/// </summary>
public struct UnequipItemRequest
{
    public const string serviceName = "Hero/UnequipItem";

    public string? HeroDataId { get; set; }
    public SlotType SlotType { get; set; }
}

public struct UnequipItemResponse
{
    public const string serviceName = UnequipItemRequest.serviceName;
}

public struct LevelUpHeroPowerRequest
{
    public const string serviceName = "HeroPower/LevelUpHeroPower";

    public string? HeroDataId { get; set; }
    /// <summary>
    /// Travels as an integer, so the order of HeroPowerSlot's values is part of the protocol unless
    /// they are numbered explicitly.
    /// </summary>
    public HeroPowerSlot PowerSlot { get; set; }
}

public struct LevelUpHeroPowerResponse
{
    public const string serviceName = LevelUpHeroPowerRequest.serviceName;
}
