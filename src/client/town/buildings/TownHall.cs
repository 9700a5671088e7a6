/*
 * Adds the opening tutorial, the guards and a navigation obstacle to a building that gathers gold.
 * Initialize makes the lesson and has to run before CreateBuilding and OnBuildingDone, which hook
 * the tapping and finishing steps to it. Once the construction is finished, the base class starts
 * the hall with a full load, and OnFinishUp offers it without waiting for the countdown.
 * UpdateModel redraws obstacle and guards for the level.
 */
using static Sondral.Client.TutorialStep;

namespace Sondral.Client;

/// <summary>The heart of the town. It makes the gold, gains guards as it grows, and is the first thing a player builds.</summary>
public sealed class TownHall : ResourceBuildingInstance
{
    public const string NavObstacleFolder = "Town/Buildings/NavObstacles/TownHallObstacle_";
    public const int LastNavObstacle = 10;
    private const int CollectStep = 10;

    public List<(int FromLevel, WorkPlace Post)> guardPosts = [];

    private readonly List<Villager> guards = [];
    private SceneObject? navmeshObstacle;
    private ConstructionLesson lesson = null!;

    public override void Initialize(AreaManager area, Action onFinishConstructionCallback)
    {
        base.Initialize(area, onFinishConstructionCallback);
        lesson = new ConstructionLesson(TutorialType.FTUE, TutorialSteps, area.ProgressManager.TutorialManager);
        if (TutorialSteps.Find(CollectStep, TutorialType.FTUE) is not { } collect)
            return;
        // A saved tutorial that has reached the collecting step is past the finishing step, so
        // that one is marked Done and is not started again.
        if (area.ProgressManager.Progress.Tutorial is { TutorialType: TutorialType.FTUE, TutorialStep: CollectStep })
            lesson.FinishStep?.state = TutorialStepState.Done;
        // Only a full load is collected here, which a new hall has from the start.
        collect.SetButtonMaskCallback(() => PickUpResource(false));
    }

    public override void CreateBuilding(float createTime, float totalTime, bool creationAccepted)
    {
        lesson.TapStep?.SetButtonMaskCallback(() => areaManager.TouchController.PressBuilding(this, null));
        base.CreateBuilding(createTime, totalTime, creationAccepted);
    }

    public override void UpdateModel(int level)
    {
        base.UpdateModel(level);
        navmeshObstacle.Destroy();
        // Levels beyond the obstacles that exist use the nearest one: level 12 takes obstacle 10.
        navmeshObstacle = Assets.Create(NavObstacleFolder + Math.Clamp(level, 0, LastNavObstacle), modelParent);

        // All guards are drawn up again, so a post with FromLevel 3 is empty at level 2 and manned
        // from level 3 on.
        guards.ForEach(guard => guard.DestroyObject());
        guards.Clear();
        guards.AddRange(
            guardPosts
                .Where(guard => level >= guard.FromLevel)
                .Select(guard => SpawnWorker(guard.Post, "TownHallGuard"))
        );
    }

    protected override void OnBuildingDone()
    {
        lesson.SkipToFinish();
        if (lesson.FinishStep is { } finish)
        {
            // Only an Idle step becomes Ready, so the Done set in Initialize survives.
            if (finish.state == TutorialStepState.Idle)
                finish.state = TutorialStepState.Ready;
            finish.SetButtonMaskCallback(FinishForTutorial);
        }
        base.OnBuildingDone();
        lesson.StartFinishIfDue();
    }

    protected override void OnFinishUp()
    {
        base.OnFinishUp();
        // Has to follow the base call, which sets the time that ElapsedSeconds is measured from.
        if (ElapsedSeconds < SecondsToIcon)
            return;
        // Clears the waiting action first, since ShowPickUpIcon would otherwise queue behind it.
        DropWaitingAction();
        ShowPickUpIcon();
    }

    private void FinishForTutorial()
    {
        // Skipped if the construction was already finished, since OnFinishUp would start the
        // gathering over.
        if (IsInConstruction())
            OnFinishUp();
        ConcludeTutorialConstruction();
    }
}
