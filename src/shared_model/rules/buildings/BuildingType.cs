namespace Sondral;

/// <summary>The building kinds; each value is the number in the kind's data id.</summary>
public enum BuildingType
{
    TownHall,
    BuilderHutA,
    BuilderHutB,
    QuarryA,
    QuarryB,
    LumberCampA,
    LumberCampB,
    StoneStockpile,
    WoodStockpile,
    ShrineOfDuve,
    MeadHall,
    SeersHut,
    Blacksmith,
    Market,
    BridgeA,
    BridgeB,
    MilitaryDockA,
    MilitaryDockB,
    TradeCaravan,
    TowerCrafter,
    TradeDock,
    LootStockpile,
    HeroesHall,
    House,
    Wall,
    Granary,
    FarmA,
    FarmB,
}
