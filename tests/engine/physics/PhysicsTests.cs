/*
 * Checks the physics queries (rays, sweeps, overlaps) and the enter and exit events of triggers.
 * Place puts a named object on the X axis, so distances can be read off the numbers in each test.
 * Trigger tests attach a Listener that writes into the shared diary. AssertNextStep then runs one
 * step, compares the whole diary and empties it, so each assertion covers what was noted since the
 * one before.
 */
namespace Sondral.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_ray_gives_the_nearest_hit_of_its_mask_and_ignores_what_it_starts_in()
    {
        Place("Self", 0, new SphereCollider());
        Place("Masked", 2, new SphereCollider()).Layer = 3;
        var box = Place("Box", 5, new BoxCollider { Size = new(2), IsTrigger = true });
        Place("Capsule", 9, new CapsuleCollider());
        var ray = new Ray(Vector3.Zero, Vector3.UnitX);

        var hit = Physics.Raycast(ray, mask: 1)!.Value;
        // The box is 2 wide and centred at 5, so its near face is at 4 and faces back along the
        // ray. Masked lies nearer, but mask 1 leaves out layer 3.
        Assert.Equal(("Box", 4f, -Vector3.UnitX), (hit.Object.Name, hit.Distance, hit.Normal));
        Assert.Null(Physics.Raycast(ray, 3.9f, mask: 1));

        // Shifted sideways, the box leaves the ray free to reach the capsule, whose near side is
        // at 9 - 0.5.
        box.Position += Vector3.UnitZ * 5;
        AssertNear(new Vector3(8.5f, 0, 0), Physics.Raycast(ray, mask: 1)!.Value.Point, 0.01f);
    }

    [Fact]
    public void A_ray_finds_sloping_ground()
    {
        Place("Slope", 0, new GroundCollider { Size = new(100), HeightAt = (x, _) => x });
        // After t steps the ray is at x = -10 + t, y = 30 - t. It meets the ground y = x at t =
        // 20, which is (10, 10).
        var hit = Physics.Raycast(new Ray(new(-10, 30, 0), new(1, -1, 0)))!.Value;
        AssertNear(new Vector3(10, 10, 0), hit.Point, 0.01f);
        AssertNear(new Vector3(-1, 1, 0).Normalized(), hit.Normal, 0.01f);
    }

    [Fact]
    public void Sweeps_and_turned_boxes_take_what_they_touch()
    {
        Place("Far", 9, new CapsuleCollider());
        Place("Start", 1, new SphereCollider());
        Place("Aside", 5, new CapsuleCollider()).Position += Vector3.UnitZ * 5;
        var ray = new Ray(Vector3.Zero, Vector3.UnitX);

        Assert.Equal(["Start"], Names(Physics.SweepSphere(ray, 1, 0)));
        // A sphere of radius 1 swept over 8 reaches x = 9, past the near side of Far at 8.5. Aside
        // is 5 away from the path.
        Assert.Equal(["Start", "Far"], Names(Physics.SweepSphere(ray, 1, 8)));
        // Unturned, the thin box would end at x = 4.2 and miss Aside, whose side is at 4.5. The
        // turn of 45 degrees points its long axis at (5, 0, 5).
        Assert.Equal(
            ["Aside"],
            Names(Physics.OverlapBox(new(4, 0, 4), new(0.2f, 1, 3), Rotations.FromAngles(0, 45, 0)))
        );
    }

    [Fact]
    public void The_index_agrees_with_looking_at_everything()
    {
        // The fixed seed repeats the same positions on each run, so a failure can be reproduced.
        var chance = new Random(4);
        Vector3 Anywhere() => new(chance.Next(-300, 300), 0, chance.Next(-300, 300));
        var spheres = Enumerable
            .Range(0, 600)
            .Select(i => new SceneObject().Add(new SphereCollider { Radius = 0.25f + i % 30 }))
            .ToList();
        for (int round = 0; round < 20; round++)
        {
            spheres.ForEach(sphere => sphere.Object.Position = Anywhere());
            var (center, radius) = (Anywhere(), chance.Next(1, 70));
            // Both sides are compared in sequence, so the query must also return its hits in the
            // order in which the spheres were created.
            Assert.Equal(
                spheres.Where(sphere => Vector3.Distance(sphere.Object.Position, center) <= radius + sphere.Radius),
                Physics.OverlapSphere(center, radius)
            );
        }
    }

    [Fact]
    public void Triggers_report_arrivals_of_every_kind_but_only_real_departures()
    {
        var walker = Place("Walker", 1, new CapsuleCollider());
        var victim = Place("Victim", 6, new SphereCollider());
        var range = new SphereCollider { Radius = 2, IsTrigger = true };
        Place("Range", 0, range).Add(new Listener("range", diary));
        AssertNextStep("range +Walker");

        range.Radius = 7;
        // Nothing moves here: growing the trigger from 2 to 7 is enough to take in Victim at 6.
        AssertNextStep("range +Victim");

        walker.Active = false;
        victim.Destroy();
        // Two steps pass before the diary is compared, so an exit reported late would show as
        // well.
        Step();
        AssertNextStep();

        walker.Active = true;
        AssertNextStep("range +Walker");

        walker.Position = new Vector3(50, 0, 0);
        AssertNextStep("range -Walker");
    }

    [Fact]
    public void A_standing_trigger_sees_what_comes_from_far_away_or_is_too_large_for_the_cells()
    {
        var range = new SphereCollider { Radius = 2, IsTrigger = true };
        Place("Range", 0, range).Add(new Listener("range", diary));
        var walker = Place("Walker", 100, new SphereCollider());
        var wall = Place("Wall", 400, new BoxCollider { Size = new(100, 1, 100) });
        AssertNextStep();

        walker.Position = new Vector3(1, 0, 0);
        AssertNextStep("range +Walker");
        wall.Position = new Vector3(40, 0, 0);
        AssertNextStep("range +Wall");
        (wall.Position, walker.Position) = (new Vector3(400, 0, 0), new Vector3(1, 0, 1));
        // Walker moves too, but at about 1.41 from the centre it is still inside the radius of 2.
        AssertNextStep("range -Wall");
    }

    [Fact]
    public void Events_reach_the_nearest_body_and_ignored_layers_do_not_meet()
    {
        Triggers.Ignore(20, 20);
        var hero = Place("Hero", 0, new CapsuleCollider());
        hero.Add<Body>();
        hero.Add(new Listener("hero", diary));
        var sight = new SceneObject("Sight", hero) { Layer = 20 };
        sight.Add(new SphereCollider { Radius = 5, IsTrigger = true });
        sight.Add(new Listener("sight", diary));
        Place("Other sight", 3, new SphereCollider { IsTrigger = true }).Layer = 20;
        Place("Enemy", 4, new CapsuleCollider());

        // The hero's own capsule is within Sight yet makes no entry, and the sight's listener
        // hears of Enemy before the body's.
        AssertNextStep("sight +Enemy", "hero +Enemy");
    }

    private static SceneObject Place(string name, float x, Collider collider) =>
        new SceneObject(name) { Position = new(x, 0, 0) }
            .Add(collider)
            .Object;

    private static IEnumerable<string> Names(List<Collider> found) => found.Select(collider => collider.Object.Name);

    /// <summary>
    /// Without arguments it asserts that the step reported nothing.
    /// </summary>
    private void AssertNextStep(params string[] expected)
    {
        Step();
        Assert.Equal(expected, diary);
        diary.Clear();
    }

    private sealed class Listener(string name, List<string> diary) : Behaviour
    {
        protected internal override void OnTriggerEnter(Collider other) => diary.Add($"{name} +{other.Object.Name}");

        protected internal override void OnTriggerExit(Collider other) => diary.Add($"{name} -{other.Object.Name}");
    }
}
