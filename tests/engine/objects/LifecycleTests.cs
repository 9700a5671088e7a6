/*
 * Checks the order in which the engine creates, enables, starts, updates and destroys things, and
 * how scenes, templates and copies fit into it. Probes write a line into the shared diary for each
 * hook that runs, and the tests compare those lines with the expected order. On an active object
 * outside a scene's builder, create and enable run as soon as a probe is added, while start waits
 * for the next Step. Each test that registers a scene uses a number of its own.
 */
using System.Runtime.CompilerServices;

namespace Sondral.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_scene_is_created_whole_before_anything_starts_and_low_orders_go_first()
    {
        Scenes.Add(
            90,
            "Ordered",
            () =>
            {
                // The session probe is added first on purpose, so only its higher order can place
                // it after the engine probe.
                new SceneObject().Add(new Probe("session", diary));
                new SceneObject().Add(new Probe("engine", diary, order: -1));
                diary.Add("authored");
            }
        );
        Scenes.Load("Ordered");
        Step();

        AssertDiary(
            "authored, engine create, engine enable, session create, session enable, engine start, session start, "
                + "engine update, session update, engine late, session late"
        );
    }

    [Fact]
    public void Later_arrivals_update_by_order_and_after_their_equals()
    {
        new SceneObject().Add(new Probe("a", diary));
        new SceneObject().Add(new Probe("z", diary, order: 10));
        Step();
        new SceneObject().Add(new Probe("y", diary, order: 10));
        new SceneObject().Add(new Probe("b", diary));
        new SceneObject().Add(new Probe("m", diary, order: -1));
        new SceneObject().Add(new Probe("c", diary));
        Step();

        // Skipping two lines leaves out the first frame, in which only a and z were there. Equal
        // orders keep their order of arrival, so y follows z.
        Assert.Equal(
            ["m", "a", "b", "c", "z", "y"],
            diary.Where(line => line.EndsWith(" update")).Skip(2).Select(line => line[..1])
        );
    }

    [Fact]
    public void A_held_load_waits_at_nine_tenths_and_then_spares_only_kept_objects()
    {
        var doomed = new SceneObject().Add(new Probe("old", diary));
        var kept = new SceneObject { KeptAcrossScenes = true };
        Scenes.Add(91, "Next", () => { });
        var load = Scenes.Load(91, hold: true);
        Step(3);
        // The old scene stays alive for as long as the load is held.
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, doomed.Exists()));

        load.AllowActivation();
        // Allowing activation a second time must do no harm.
        load.AllowActivation();
        Step();
        Assert.Equal((true, false, true), (load.IsDone, doomed.Exists(), kept.Exists()));
        Assert.Equal("old destroy", diary[^1]);
    }

    /// <summary>What the scene before held can go back before the next scene takes room of its own.</summary>
    [Fact]
    public void The_scene_before_is_destroyed_before_the_change_is_told_and_the_next_built_after()
    {
        new SceneObject("Old").Add(new Probe("old", diary));
        new SceneObject("Curtain") { KeptAcrossScenes = true };
        Scenes.Add(92, "After", () => new SceneObject("New").Add(new Probe("new", diary)));
        // The root names are read at the moment of the event: Curtain alone means that Old has
        // gone and New is not yet built.
        void Told() => diary.Add($"cleared with {string.Join(" ", Stage.Roots.Select(root => root.Name))}");
        Scenes.Cleared += Told;
        // Drops the create and enable lines of the old probe, so the first four lines belong to
        // the change of scene.
        diary.Clear();
        try
        {
            Scenes.Load(92);
            Step();
        }
        finally
        {
            // The event belongs to the static Scenes, so a handler left on it would go on writing
            // during later loads.
            Scenes.Cleared -= Told;
        }

        Assert.Equal(["old disable", "old destroy", "cleared with Curtain", "new create"], diary.Take(4));
    }

    /// <summary>
    /// The engine's lists of hooks to call, tweens to step and things to destroy drop the scene before at its clear,
    /// or they would hold it through the sweep there and while the next scene is built.
    /// </summary>
    [Fact]
    public void Nothing_of_the_engine_holds_the_scene_before_at_its_clear()
    {
        var old = ABusySceneObject();
        Scenes.Add(93, "Bare", () => { });
        bool? held = ClearWatch.IsHeldAtTheClear(
            old,
            () =>
            {
                Scenes.Load(93);
                Step();
            }
        );

        // A null result fails here as well, so the test cannot pass without an answer.
        Assert.False(held);
    }

    [Fact]
    public void Creation_waits_for_the_first_activation_and_start_for_being_enabled()
    {
        var holder = new SceneObject { Active = false };
        var probe = new SceneObject("Child", holder).Add(new Probe("a", diary) { Enabled = false });
        Step();
        // An inactive parent holds back even creation, whereas a disabled probe under an active
        // parent is created but not enabled.
        AssertDiary("");

        holder.Active = true;
        Step();
        AssertDiary("a create");

        probe.Enabled = true;
        Step();
        holder.Active = false;
        Step();
        holder.Active = true;
        Step();
        // Going inactive and back repeats disable and enable, but create and start run once in a
        // lifetime.
        AssertDiary("a enable, a start, a update, a late, a disable, a enable, a update, a late");
    }

    [Fact]
    public void Destruction_is_deferred_takes_the_children_and_leaves_things_readable()
    {
        var parent = new SceneObject();
        var target = new SceneObject("Target", parent);
        var probe = new SceneObject("Child", target).Add(new Probe("a", diary));
        diary.Clear();

        target.Destroy();
        // The second call must not make the hooks run twice; the diary below holds one disable and
        // one destroy.
        target.Destroy();
        Assert.True(probe.Exists());
        Assert.Single(parent.Children);

        Step();
        // The doomed child still gets a whole frame, start included, before it is destroyed at the
        // end of it.
        AssertDiary("a start, a update, a late, a disable, a destroy");
        Assert.Empty(parent.Children);
        Assert.Null(probe.OrNull());
        Assert.Equal("Child", probe.Object.Name);
        // A behaviour that was never added to an object does not count as existing either.
        Assert.False(new Idle().Exists());
    }

    [Fact]
    public void Delayed_destruction_counts_game_time()
    {
        var target = new SceneObject();
        target.Destroy(0.5f);
        // With the scale at zero, a second of frames adds nothing to the delay of half a second.
        Clock.Scale = 0;
        RunFor(1);
        Assert.True(target.Exists());
        Clock.Scale = 1;
        RunFor(0.6f);
        Assert.False(target.Exists());
    }

    [Fact]
    public void A_failing_hook_is_logged_and_stops_nothing_else()
    {
        new SceneObject().Add(new Probe("a", diary) { FailsIn = "update" });
        new SceneObject().Add(new Probe("b", diary));
        Step();

        // The failing probe writes its line before it throws, and its own late hook still runs.
        Assert.Equal(["a update", "b update", "a late", "b late"], diary[^4..]);
        Assert.Contains("Planned failure", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void A_template_sets_its_links_and_pose_before_any_hook_and_its_prototype_never_wakes()
    {
        var template = new Template(() =>
        {
            var root = new SceneObject("Tower");
            root.Add<Linked>().Inner = new SceneObject("Roof", root);
            return root;
        });

        var made = template.Create<Linked>(new Vector3(1, 2, 3), Quaternion.Identity);

        // The text was recorded in OnCreate, so it proves that the link already pointed into the
        // clone and the pose was set by then.
        Assert.Equal("Tower(Clone)/Roof at <1, 2, 3>", made.SeenAtCreation);
        Assert.Null(template.Prototype.Require<Linked>().SeenAtCreation);
        // The search finds the clone alone, so the prototype stays out of the stage.
        Assert.Single(Stage.FindAll<Linked>());
    }

    [Fact]
    public void Templates_authored_at_once_on_two_threads_keep_their_own_objects()
    {
        using var otherBegun = new ManualResetEventSlim();
        using var thisBegun = new ManualResetEventSlim();
        using var otherMade = new ManualResetEventSlim();
        // The events force both builders to be under way together: each signals that it has begun,
        // then Other is made while Mine is still being authored. A lock shared by all templates
        // would hang here.
        var other = new Template(() =>
        {
            otherBegun.Set();
            thisBegun.Wait();
            var root = new SceneObject("Other");
            otherMade.Set();
            return root;
        });
        var mine = new Template(() =>
        {
            thisBegun.Set();
            otherMade.Wait();
            return new SceneObject("Mine");
        });

        // Reading Prototype is what runs the builder, here on the second thread.
        var thread = new Thread(() => _ = other.Prototype);
        thread.Start();
        otherBegun.Wait();
        var made = mine.Prototype;
        thread.Join();

        Assert.Equal(("Mine", "Other"), (made.Name, other.Prototype.Name));
    }

    [Fact]
    public void A_copy_points_inner_links_and_callbacks_into_itself_and_shares_the_rest()
    {
        var outside = new SceneObject("Outside");
        var root = new SceneObject("Boss");
        var inner = new SceneObject("Hand", root);
        root.Add(
            new Linked
            {
                Inner = inner,
                Many = [inner, outside],
                Callback = () => inner.Tag = "called",
            }
        );

        var copy = root.Copy().Require<Linked>();
        // The lambda captured the original hand, yet the copy's callback must tag the copied one
        // and leave the original alone.
        copy.Callback!();

        Assert.Equal("Boss(Clone)/Hand at <0, 0, 0>", copy.SeenAtCreation);
        Assert.Equal([copy.Inner, outside], copy.Many);
        Assert.Equal(("called", ""), (copy.Inner!.Tag, inner.Tag));
    }

    /// <summary>Listed for its hooks, tweened, and due to be destroyed later.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SceneObject> ABusySceneObject()
    {
        // The strong reference lives only in this method, which must not be inlined; otherwise the
        // caller's frame might keep the object alive and spoil the check.
        var busy = new SceneObject("Busy");
        busy.Add(new Probe("busy", diary));
        Step();
        // Tween and delayed destruction both last 10 seconds, so they are still pending when the
        // scene is cleared.
        Tween.Of(busy, () => 0f, 1, 10, _ => { });
        busy.Destroy(delay: 10);
        return new(busy);
    }

    private void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(", ", diary));
        // Emptying the list makes each check cover only the lines written since the one before.
        diary.Clear();
    }

    private sealed class Linked : Behaviour
    {
        public SceneObject? Inner;
        public List<SceneObject?> Many = [];
        public Action? Callback;

        public string? SeenAtCreation { get; private set; }

        /// <summary>
        /// Records the link and position as they stand when the hook runs; the property stays null
        /// if it never does.
        /// </summary>
        protected override void OnCreate() => SeenAtCreation = $"{Inner} at {Object.Position}";
    }
}
