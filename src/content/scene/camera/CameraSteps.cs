/*
 * Registers a factory for each camera step under a resource path. Register is the entry: journeys,
 * close-ups and map steps go through Add, which puts AreaCameraBehavior.AnimationsPath before the
 * name, while boss steps go to Assets.Add under a path of their own. FlyTo makes the flights and
 * Pause the waits, so a change of pace in either reaches the steps built on it. A step is built,
 * and its view read, only when Assets calls its factory.
 */
namespace Sondral.Content;

/// <summary>The steps of every camera sequence. Each journey is one unbroken flight; its other steps only wait.</summary>
public static class CameraSteps
{
    /// <summary>
    /// Between town and battlefield the camera flies, jumps to the gate for 0.3 s and flies again. At this length the
    /// clouds are shut over the jump, and part on the second flight.
    /// </summary>
    private const float FlightTime = 1.15f;
    /// <summary>
    /// The length of a step that only waits. MatchHeroes takes it too, for a flight so short that
    /// it is nearly a jump.
    /// </summary>
    private const float Beat = 0.05f;
    private const float BossTime = 1.3f;
    private const Ease Glide = Ease.InOutSine;

    public static void Register()
    {
        Add("MoveToTown/EnterLoadFirst", Pause);
        Add("MoveToTown/Finish", () => FlyTo(CameraViews.Town));
        Add("MoveToWaves/EnterLoadFirst", Pause);
        Add("MoveToWaves/FinishDefender", Pause);
        Add("MoveToWaves/Finish", () => FlyTo(CameraViews.Battlefield));
        AddCloseUp("MoveToDefender", () => CameraViews.Defenders);
        AddCloseUp("MoveToSideTowersHeroSelection", () => CameraViews.SideTower);
        Add("CenterOnBuilding/MoveTowardBuilding", () => new CameraAnimationMove { Time = 0.9f, EaseMovement = Glide });
        AddMapSteps();
        AddBossSteps();
    }

    private static void Add(string name, Func<CameraAnimation> step) =>
        Assets.Add(AreaCameraBehavior.AnimationsPath + name, step);

    private static CameraAnimationHold Pause() => new() { Time = Beat };

    private static CameraAnimationMatch FlyTo(CameraConfiguration view) =>
        new()
        {
            CameraConfigMatch = view,
            Time = FlightTime,
            EaseObjectiveMovement = Glide,
            EaseObjectiveRotation = Glide,
            EaseCameraZoom = Glide,
        };

    /// <summary>
    /// EnterLoadSecond makes the flight; MatchHeroes then settles on the same view. The view comes
    /// as a function so that it is read inside each step's factory.
    /// </summary>
    private static void AddCloseUp(string folder, Func<CameraConfiguration> view)
    {
        Add(folder + "/EnterLoadFirst", Pause);
        Add(folder + "/EnterLoadSecond", () => FlyTo(view()));
        // Copies FlyTo's step and changes its time only, from 1.15 to 0.05; target and easing
        // stay.
        Add(folder + "/MatchHeroes", () => FlyTo(view()) with { Time = Beat });
    }

    private static void AddMapSteps()
    {
        Add("UnlockMapZones/ZoneZoom", () => new CameraAnimationZoom { Time = 2.5f, Ease = Glide });
        Add(
            "UnlockMapZones/MoveTowardZone",
            () =>
                new CameraAnimationMove
                {
                    Time = 1.5f,
                    EaseMovement = Glide,
                    BehaviourZoom = CameraAnimation.AnimationPropertyBehaviour.OVERRIDE,
                    Zoom = 0.3f,
                    EaseZoom = Glide,
                }
        );
    }

    private static void AddBossSteps()
    {
        // Joined without a slash, so the names are PresentBossHold, PresentBossZoom and
        // PresentBossMatch.
        const string Path = "ScriptableObjects/Camera/Wave/PresentBoss";
        Assets.Add(Path + "Hold", () => new CameraAnimationHold());
        // The zoom is marked OVERLAP and lasts as long as the match step, so change both through
        // BossTime.
        Assets.Add(
            Path + "Zoom",
            () =>
                new CameraAnimationZoom
                {
                    Zoom = -0.17f,
                    Time = BossTime,
                    Ease = Glide,
                    FlowToNextStep = CameraAnimation.AnimationBehavior.OVERLAP,
                }
        );
        Assets.Add(
            Path + "Match",
            () =>
                new CameraAnimationMatchTransform
                {
                    Time = BossTime,
                    EaseObjectiveMovement = Glide,
                    EaseObjectiveRotation = Glide,
                }
        );
    }
}
