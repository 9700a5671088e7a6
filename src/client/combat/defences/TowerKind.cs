namespace Sondral.Client;

/// <summary>
/// What sets one kind of tower apart in a battle, said once for every kind: the family whose template holds its
/// shooter, how many shoot, whether their shots strike an area, and the crew that it sends out if it is a guard
/// tower. Its levels, its models, its icon and its texts come from its row in the tower table and its level table.
/// </summary>
/// <param name="Template">The family's template under "Wave/Towers/"; a kind with none cannot be built.</param>
/// <param name="Shooters">How many shoot at once; the menus show the attack of all, the level table that of one.</param>
/// <param name="StrikesArea">Whether its shots hit all within the level table's AOE.</param>
public sealed record TowerKind(string Template, int Shooters = 1, bool StrikesArea = false, GuardCrew? Crew = null)
{
    private const string Archers = "tower_archer_0";
    private const string Guards = "tower_guard_0";
    private const string Ballistas = "tower_ballista_0";
    private const string Rocks = "tower_rock_0";
    private const string HeroStands = "tower_hero_0";

    private static readonly TowerKind None = new("");

    private static readonly Dictionary<TowerType, TowerKind> Kinds = new()
    {
        [TowerType.archer] = new(Archers),
        [TowerType.doubleShot] = new(Archers, Shooters: 2),
        [TowerType.fireTower] = new(Archers),
        [TowerType.soldiers] = new(Guards, Crew: GuardCrew.Soldiers),
        [TowerType.berserkers] = new(Guards, Crew: GuardCrew.Berserkers),
        [TowerType.shieldmen] = new(Guards, Crew: GuardCrew.Shieldmen),
        [TowerType.ballista] = new(Ballistas),
        [TowerType.harpoon] = new(Ballistas),
        [TowerType.sniper] = new(Ballistas),
        [TowerType.rocks] = new(Rocks, StrikesArea: true),
        [TowerType.barrage] = new(Rocks, StrikesArea: true),
        [TowerType.slowdown] = new(Rocks, StrikesArea: true),
        [TowerType.side_a] = new(HeroStands),
        [TowerType.side_b] = new(HeroStands),
    };

    public static TowerKind Of(TowerType type) => Kinds.GetValueOrDefault(type, None);

    /// <summary>The crew that a guard of this kind joins; one of a kind without a crew joins the soldiers.</summary>
    public GuardCrew GuardCrew => Crew ?? GuardCrew.Soldiers;
}
