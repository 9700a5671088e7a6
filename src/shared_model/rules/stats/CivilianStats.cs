/*
 * Adds up a hero's or unit's civilian figures skill by skill, and pairs an id with a number in two
 * small data holders. Figures start at 0 and the ids at null until a caller sets them. The holders
 * take no part in the sum.
 */
namespace Sondral;

public sealed class CivilianStats
{
    public int WoodCutting { get; set; }
    public int Mining { get; set; }
    public int CaravanTrading { get; set; }
    public int SeaTrading { get; set; }
    public int WeaponCrafting { get; set; }
    public int ShieldCrafting { get; set; }
    public int RingCrafting { get; set; }
    public int NecklaceCrafting { get; set; }
    public int BoatBuilding { get; set; }
    public int TowerBuilding { get; set; }
    public int Locksmithing { get; set; }

    /// <summary>
    /// Builds a new object and leaves both operands unchanged; a null operand throws. A property
    /// added to the class needs its own line here, or it reads 0 in every sum.
    /// </summary>
    public static CivilianStats operator +(CivilianStats a, CivilianStats b) =>
        new()
        {
            WoodCutting = a.WoodCutting + b.WoodCutting,
            Mining = a.Mining + b.Mining,
            CaravanTrading = a.CaravanTrading + b.CaravanTrading,
            SeaTrading = a.SeaTrading + b.SeaTrading,
            WeaponCrafting = a.WeaponCrafting + b.WeaponCrafting,
            ShieldCrafting = a.ShieldCrafting + b.ShieldCrafting,
            RingCrafting = a.RingCrafting + b.RingCrafting,
            NecklaceCrafting = a.NecklaceCrafting + b.NecklaceCrafting,
            BoatBuilding = a.BoatBuilding + b.BoatBuilding,
            TowerBuilding = a.TowerBuilding + b.TowerBuilding,
            Locksmithing = a.Locksmithing + b.Locksmithing,
        };
}

public sealed class HeroSkillLevel
{
    public string? HeroSkillLevelId { get; set; }
    public double Experience { get; set; }
}

public sealed class HeroWeight
{
    public string? HeroWeightId { get; set; }
    public double Value { get; set; }
}
