namespace Sondral.Playtest;

// What must stay as the player left it: a town's roads through a restart, and the marker of a hero's walk for as long
// as it lies on the ground.
public sealed partial class FirstHourScenario
{
    private const string RoadsBeforeQuitting = "roads-before-quitting.txt";
    private const string RoadsAfterRestarting = "roads-after-restarting.txt";

    /// <summary>
    /// A tidied town: the market moved to the free plot nearest the middle, then on beside the hall's road with the
    /// builder's hut, where the order in which the roads are laid decides their course; the roads laid for each move.
    /// </summary>
    private static void MovesTheMarketBeforeQuitting(Player player)
    {
        player.EnterTown();
        var (x, y) = Plots.Find(player.Progress, BuildingUtils.MarketId);
        Moves(player, BuildingUtils.MarketId, TownPlan.Center(x, y));
        var hall = player.Town.TownHall!.Object.Position;
        Moves(player, BuildingUtils.MarketId, hall + new Vector3(33, 0, -24));
        Moves(player, BuildingUtils.BuilderHutA, hall + new Vector3(33, 0, 33));
        DataFolder.Write(RoadsBeforeQuitting, RoadsShown(player));
        player.Wait(0.5f);
        player.Shot("steadiness-moved");
    }

    private static void Moves(Player player, string building, Vector3 place)
    {
        var moved = player.Building(building).Object.Require<GridBuilding>();
        player.Open(moved.Building);
        player.DragTo(moved, place);
        player.WaitForServer();
        player.ExpectEqual(TownState.IDLE, player.Town.state);
        player.ExpectRoadsJoined();
        player.CloseCard();
    }

    private static void FindsTheRoadsAsTheyWere(Player player)
    {
        player.EnterGame();
        player.EnterTown();
        player.Wait(0.5f);
        player.Shot("steadiness-restarted");
        var before = DataFolder.Read(RoadsBeforeQuitting)!.Split('\n');
        // Kept beside the first list, to be compared when they differ.
        DataFolder.Write(RoadsAfterRestarting, RoadsShown(player));
        var after = DataFolder.Read(RoadsAfterRestarting)!.Split('\n');
        string? changed = before.Except(after).Concat(after.Except(before)).FirstOrDefault();
        player.Expect(changed is null, $"the roads as they were before quitting, but {changed} differs");
    }

    /// <summary>Each road piece: its tile, its turn and its model, which the mesh's corners tell apart.</summary>
    private static string RoadsShown(Player player)
    {
        var pieces = new List<string>();
        foreach (var tile in player.Town.TileManager.TileGrid.Tiles)
        {
            if (tile.GraphicRoadTile?.Object is not { } piece)
                continue;
            var mesh = piece.GetInChildren<MeshRenderer>()?.Mesh;
            pieces.Add($"{piece.Name} turned {piece.LocalAngles.Y:0} with model {ModelOf(mesh)}");
        }
        return string.Join('\n', pieces);
    }

    /// <summary>The sum of the corners' places, weighted by their order: the same in every process.</summary>
    private static string ModelOf(Mesh? mesh)
    {
        if (mesh is null)
            return "none";
        var sum = Vector3.Zero;
        foreach (var (index, vertex) in mesh.Vertices.ToArray().Index())
            sum += vertex.Position * (index % 7 + 1);
        return $"{mesh.TriangleCount}:{sum.X:0.000},{sum.Y:0.000},{sum.Z:0.000}";
    }

    /// <summary>The ring where a hero was sent stays until the marker goes, 2 s after the click.</summary>
    private static void SendsTheHeroAndSeesWhere(Player player)
    {
        player.EnterBattlefield();
        player.StartWave();
        player.FightUntil(() => player.Defenders.All(hero => hero.InBattle));
        var crossing = player.Battle.WaveBattlefield.GetWaypoint(Waypoint.WaypointNames.G)!.Object.Position;
        player.Click(crossing);
        player.Wait(0.5f);
        player.Shot("steadiness-marker");
        player.Expect(MarkerRing() is { Count: > 0 }, "the marker's ring half a second after the click");
        player.Wait(1.2f);
        player.Expect(MarkerRing() is { Count: > 0 }, "the marker's ring while the marker lies on the ground");
        player.FightToTheEnd();
        player.LeaveResult();
    }

    private static ParticleSystem? MarkerRing() =>
        Stage
            .FindAll<ParticleSystem>()
            .FirstOrDefault(system =>
                system.Facing == ParticleFacing.Ground && system.Object.Parent?.Name.StartsWith("Marker") == true
            );
}
