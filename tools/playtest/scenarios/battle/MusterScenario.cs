/*
 * Lines up figures on the gallery's green and takes one picture of the enemies and one of the
 * bosses with the tower units. Play describes each set as rows that are only made when read.
 * Review reads them, places each figure, aims the camera, shoots, and destroys the set before Play
 * goes on to the next.
 */
namespace Sondral.Playtest;

/// <summary>For judging the looks of the units side by side.</summary>
public sealed class MusterScenario : Scenario
{
    private const float Apart = 2.3f;
    private static readonly Vector3 Middle = GalleryScene.Green.Center;

    public override string Summary => "every enemy of every culture, the bosses and the guards, drawn up in rows";

    public override GameOptions Configure(GameOptions options) => options with { Scene = GalleryScene.Name };

    public override void Play(Player player)
    {
        DataManager.SetDataBible(new DataBible(new MemoryStream(Server.DesignPackage.Installed)));
        // Keeps the first faction of each culture, so two factions that share one give a single
        // row, in the colours of the one listed first.
        var factions = BossLooks.Factions.Select(id => new Faction(id)).DistinctBy(faction => faction.Culture);
        Review(
            player,
            "enemies",
            factions.Select(faction => EnemyLooks.Types.Select(type => Enemy(faction, type))),
            spacing: Apart
        );
        // Rows of ten at most: 23 bosses would stand as 10, 10 and 3, with the tower units as one
        // more row behind.
        var bosses = Assets.LoadAll<Template>(EnemyUnitPool.BossFolder).Chunk(10);
        Review(
            player,
            "bosses",
            bosses
                .Append([.. Assets.LoadAll<Template>("Units/TowerUnits")])
                .Select(row => row.Select(template => template.Create())),
            spacing: 1.5f * Apart
        );
    }

    private static SceneObject Enemy(Faction faction, UnitType type)
    {
        var enemy = Assets.Create($"{EnemyUnitPool.Folder}{faction.Culture}_{type}");
        enemy.GetInChildren<MeshRenderer>()!.Material = Figures.Livery(faction.PrimaryColor, faction.SecondaryColor);
        return enemy;
    }

    private static void Review(Player player, string name, IEnumerable<IEnumerable<SceneObject>> rows, float spacing)
    {
        var parade = new SceneObject("Parade");
        foreach (var (rank, row) in rows.Index())
        foreach (var (file, figure) in row.Index())
        {
            // Without a battle they have no health, and would fall.
            figure.Require<Unit>().Enabled = figure.Require<NavAgent>().Enabled = false;
            figure.SetParent(parade);
            // The offsets count in Apart, not in spacing, so both sets start at the same corner,
            // 13.8 and 9.2 short of the middle. Enemies, 2.3 apart, have file 6 and rank 2 in the
            // middle; bosses, 3.45 apart, have file 4 there and reach further out.
            figure.Position = Middle + new Vector3(file * spacing - 6 * Apart, 0, rank * spacing * 2 - 4 * Apart);
            figure.Angles = Vector3.UnitY * 160;
        }
        new Viewpoint(name, Middle, 38, Heading: 0).Aim(player.Find<Camera>());
        player.Wait(0.3f);
        player.Shot(name);
        // The figures are its children and go with it, which leaves the green empty for the next
        // set.
        parade.Destroy();
    }
}
