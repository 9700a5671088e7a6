namespace Sondral.Playtest;

// Doing what the raven says.
public sealed partial class Player
{
    public TutorialManager Tutorial => SessionManager.Instance.ProgressManager.TutorialManager;

    /// <summary>Waits until that step shows, and gives its overlay.</summary>
    public TutorialStepUI WaitForStep(TutorialType type, int number, float limit = Patience)
    {
        TutorialStepUI? overlay = null;
        Await(
            () => (overlay = Stage.FindAll<TutorialStepUI>().FirstOrDefault(IsShowing)) is not null,
            limit,
            () => $"step {number} of {type}, while {Tutorial.currentTutorial} is at {Tutorial.CurrentStepIndex}"
        );
        return overlay!;

        bool IsShowing(TutorialStepUI shown) =>
            shown.Step == (type, number) && (shown.dialogLabel.Active || shown.dialogArrow.Active);
    }

    /// <summary>Waits for a step, photographs it, and clicks what it points at, or else the raven's box.</summary>
    public void FollowStep(TutorialType type, int number, float limit = Patience)
    {
        var overlay = WaitForStep(type, number, limit);
        var pixel = PointOn(overlay.maskBorder.Alpha > 0 ? overlay.maskTransform : overlay.dialogLabel);
        Wait(0.3f);
        Shot($"{type}-{number:00}".ToLowerInvariant());
        Expect(!overlay.dialogText.Overflows, $"the words of step {number} of {type} to fit their box");
        Click(pixel);
        WaitUntil(() => !overlay.Exists(), what: $"step {number} of {type} to end");
    }

    /// <summary>A building that waits to be placed, if there is one.</summary>
    public static GridBuilding? Unplaced() =>
        Stage.FindAll<GridBuilding>().FirstOrDefault(building => !building.IsPlaced);

    /// <summary>
    /// Does what the lessons leave to the player after that step: places the shrine, or leaves the summoning or the
    /// hero's window.
    /// </summary>
    /// <returns>Whether there was something to do.</returns>
    public bool ActUnaidedAfter((TutorialType Lesson, int Step) followed)
    {
        if (followed == (TutorialType.SEERSHUT_TUTORIAL, 7) && Unplaced() is { } shrine)
            Place(shrine);
        else if (followed == (TutorialType.HERO_TUTORIAL, 3) && Stage.Find<HeroSummon>() is { } summon)
            Click(summon.backButton, limit: 30);
        else if (followed == (TutorialType.HERO_TUTORIAL, 19) && Stage.Find<SelectedHeroUI>() is { } hero)
            Click(hero.backButton);
        else
            return false;
        return true;
    }

    /// <summary>Clears what lies over the screen: a popup, by a click below it, or a start-up notice.</summary>
    /// <returns>Whether there was something to clear.</returns>
    public bool ClearsTheScreen()
    {
        if (Stage.Find<PopUp>() is not null)
            Click(Screen.Size * new Vector2(0.5f, 0.98f));
        else if (Stage.Find<StartupNotificationUI>() is { } notice)
            Click(notice.Object.GetInChildren<Button>()!);
        else
            return false;
        return true;
    }

    /// <summary>Finishes, in the town, a building whose work has run out, if there is one.</summary>
    public bool FinishesWhatIsReady()
    {
        if (Stage.FindAll<BuildingInstance>().FirstOrDefault(IsReady) is not { } finished)
            return false;
        if (Town.AreaManager.ActiveArea != AreaManager.Areas.town)
        {
            Click(Hud.townButton);
            WaitUntil(() => Town.AreaManager.ActiveArea == AreaManager.Areas.town);
            WaitForCamera();
        }
        Finish(finished);
        return true;
    }

    private static bool IsReady(BuildingInstance building) =>
        building.GetBuildingState() is BuildingState.readyConstruction or BuildingState.readyLevelingUp;

    /// <summary>Follows a run of steps. The limit is for each of them.</summary>
    public void FollowTutorial(TutorialType type, int first, int last, float limit = Patience)
    {
        for (int number = first; number <= last; number++)
            FollowStep(type, number, limit);
    }
}
