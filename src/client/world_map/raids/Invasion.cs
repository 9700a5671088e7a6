/*
 * Plays one raid on the map, from the march to the claim of the reward. Initialize sets the party
 * at the start of the city's route, and StartRaid starts two timers, one for the whole raid and
 * one for half of it. Until the half is over, OnUpdate places the party along the route and picks
 * the land or sea model; then OnArrivedDestination swaps the models for the fight.
 * OnFinishFightingCity saves the progress and has InvasionManager claim the reward.
 */
namespace Sondral.Client;

/// <summary>A raid party. Whatever the distance, it travels for half of its time and fights for the other half.</summary>
public sealed class Invasion : Behaviour
{
    public const string TemplatePath = "Map/Invasion";
    public const string FightPath = "Particles/Map/VFX-raidAttack";
    public const float Time = 10;

    private const int MarchSound = 5;
    private const int SeaSound = 6;
    private const float MarchingPace = 5;

    public required NavAgent agent;
    public required Template iconTemplate;
    public required SceneObject seaModel;
    public required SceneObject landModel;
    public required SceneObject[] HeroNodes;
    public required AudioSource audioSource;
    public required TutorialStepGroup tutorialStepGroup;

    private MapGameManager map = null!;
    private Hero?[] assignedHeroes = [];
    private SceneObject? fightingVfx;
    private bool isTutorial;
    /// <summary>
    /// False until StartRaid, so a party that has been set up waits at the start of its route.
    /// </summary>
    private bool isUnderWay;

    /// <summary>The route's point that it is heading for, and how it stood as it turned to it.</summary>
    private int toNode;
    private Quaternion fromRotation;

    public IconContainerUI containerUI { get; private set; } = null!;
    public City InvadingCity { get; private set; } = null!;
    /// <summary>
    /// Initialize doesn't set this; whoever creates the raid must, before the party arrives,
    /// because both timer callbacks write to it.
    /// </summary>
    public RaidProgress RaidProgress { get; set; } = null!;
    public InvasionState State { get; private set; }

    /// <summary>Counts down the whole raid.</summary>
    public Timer Timer { get; private set; } = new(Time, -1);

    private Route Route => InvadingCity.data!.RouteToCity;
    private TutorialStep? WatchingStep => tutorialStepGroup.Find(10, TutorialType.MAP_TUTORIAL);

    /// <summary>
    /// The city needs data with a route of at least one point, as the party is placed on the first
    /// and faces the last.
    /// </summary>
    public void Initialize(City city, MapGameManager mapManager, Hero?[] heroes, bool isTutorialRaid)
    {
        (InvadingCity, map, assignedHeroes, isTutorial) = (city, mapManager, heroes, isTutorialRaid);
        (landModel.Active, seaModel.Active) = (true, false);
        city.SetRaidedState(CityRaidedState.inRaid);

        agent.Warp(Route.Positions[0]);
        Object.LookAt(Route.Positions[^1]);
        fromRotation = Object.Rotation;
        containerUI = map.MapUIManager.IconsUI.RegisterIcon(
            Object,
            iconTemplate,
            50,
            AreaManager.Areas.sideTowerHeroSelection
        );
        containerUI.Timer?.SetDownArrow(true);
        // The watching step has no end of its own here; OnFinishFightingCity ends it when the
        // fight is over.
        WatchingStep?.SetCustomEndStep();
        // Empty slots are dropped before the pairing, so the heroes close ranks: slots A, empty, B
        // put A on the first node and B on the second. Heroes beyond the number of nodes get no
        // model.
        foreach (var (hero, node) in assignedHeroes.OfType<Hero>().Zip(HeroNodes))
            HeroFactory.GetHeroModelResource(hero)?.Create(node);
    }

    public void StartRaid()
    {
        Timer = containerUI.StartTimer(Time, OnFinishFightingCity, visible: false);
        // Half of the 10 is the journey, so arrival comes at 5 and leaves 5 for the fight.
        Object.Add<TimerIcon>().StartTimer(Time / 2, OnArrivedDestination, visible: false);
        isUnderWay = true;
    }

    /// <summary>
    /// The icon is unregistered when the fight ends, but the rush window can still call this as it
    /// closes, hence OrNull.
    /// </summary>
    public void ShowTimer(bool show)
    {
        if (show)
            containerUI.OrNull()?.ShowTimer();
        else
            containerUI.OrNull()?.HideTimer();
    }

    public void OnArrivedDestination()
    {
        Log.Info("Arrived to destination");
        RaidProgress.State = State = InvasionState.arrived;
        landModel.Active = seaModel.Active = false;
        audioSource.Stop();
        InvadingCity.banner.EnableDisable3dBanner(false);
        // If a long frame ends both timers together, the finish may have run already, and an
        // effect created now would never be removed.
        if (!Timer.HasEnded())
            fightingVfx = Assets.Create(FightPath, InvadingCity.Object);
    }

    public void OnFinishFightingCity()
    {
        Log.Info("Finished fighting");
        fightingVfx.Destroy();
        map.MapUIManager.IconsUI.UnregisterIcon(Object);
        RaidProgress.State = InvasionState.arrived;
        map.ProgressManager.SaveInvasionProgress(RaidProgress);
        Object.Require<Collider>().Enabled = false;
        if (isTutorial)
            WatchingStep?.EndStep(skipped: true);
        map.InvasionManager.ClaimReward(InvadingCity.Id, RaidProgress.AssignedHeroes, isTutorial);
    }

    protected override void OnUpdate()
    {
        if (!isUnderWay)
            return;
        // Runs before the check for arrival, so the party is still brought to the route's end
        // after the state has changed.
        MoveTowardsCity();
        if (State == InvasionState.arrived)
            return;
        // On a surface that is neither purely land nor purely sea, the party keeps the model and
        // sound it has.
        if (agent.AreaMaskUnderfoot == RouteFinding.LandMask)
            TravelAs(landModel, MarchSound);
        else if (agent.AreaMaskUnderfoot == RouteFinding.SeaMask)
            TravelAs(seaModel, SeaSound);
    }

    private void TravelAs(SceneObject model, int sound)
    {
        var clip = AudioController.Instance.RetrieveAreaClip(sound);
        // The clip is checked as well because Initialize already activates the land model; the
        // model alone would make this return before the first march sound and animation start.
        if (model.Active && audioSource.Clip == clip)
            return;
        (landModel.Active, seaModel.Active) = (model == landModel, model == seaModel);
        model.AllInChildren<Animator>().ForEach(figure => figure.Set("velocity", MarchingPace));
        audioSource.Clip = clip;
        audioSource.Play();
    }

    /// <summary>The clock places it, so that it arrives on time.</summary>
    private void MoveTowardsCity()
    {
        // The distance covered so far. With 7.5 of 10 left on the timer, 2 * (1 - 0.75) is 0.5, so
        // on a route of length 12 it is 6. From 5 downwards the clamp holds it at the full length.
        float left = Maths.Clamp01(2 * (1 - Timer.Value / Time)) * Route.Length;
        var points = Route.Positions;
        for (int next = 1; next < points.Length; next++)
        {
            var leg = points[next] - points[next - 1];
            float length = leg.Length();
            // Finds the leg that this distance falls in. For legs of 4 and 8 and a distance of 6,
            // the first leaves 2, which is a quarter of the second. Legs of no length are skipped,
            // as they would divide by zero. If the legs add up to less than Length, the loop runs
            // out and the party stays where it was last placed.
            if (length > 0 && length >= left)
            {
                // The rotation is stored once for each leg, so the turn spreads evenly over it.
                // Reading it anew every frame would make the party turn too early.
                if (toNode != next)
                    (toNode, fromRotation) = (next, Object.Rotation);
                Object.Rotation = Quaternion.Lerp(fromRotation, Rotations.Facing(leg.WithY(0)), left / length);
                agent.Warp(points[next - 1] + leg * (left / length));
                return;
            }
            left -= length;
        }
    }
}
