/*
 * Presses the painter's keys in two runs. With the painter left off, M must leave the grid at the
 * plan's origin; once it is switched on, a click paints one tile and M moves the grid to zero.
 */
namespace Sondral.Playtest;

public sealed class TilePainterScenario : Scenario
{
    private static TownGridConfiguration Grid => Assets.Require<TownGridConfiguration>(TileManager.ConfigurationPath);

    public override string Summary =>
        "The grid's painter works when it is switched on, and its keys do nothing otherwise";

    public override IEnumerable<Restart> Restarts => [new(Paint)];

    public override void Play(Player player)
    {
        player.EnterTown();
        player.Hit(Key.M);
        player.ExpectEqual(ValleyPlan.GridOrigin, Grid.Position);
    }

    public override void Prepare(GameHost game) => game.Prepare(save => save.PastTutorials());

    private static void Paint(Player player)
    {
        Grid.UseEditor = true;
        player.EnterTown();
        player.Hit(Key.Digit4);
        player.Click(TownPlan.Center(34, 31));
        player.Shot("painted");
        // SequenceEqual allows this tile alone, so a second painted tile, or one blocked
        // beforehand, fails too.
        player.Expect(Grid.BlockedTiles.SequenceEqual([TileGrid.IndexOf(34, 31, ValleyPlan.TownTiles)]));
        player.Hit(Key.M);
        player.ExpectEqual(Vector3.Zero, Grid.Position);
    }
}
