/*
 * Shows the progress of a chest outside the building and clears it away after it has been opened.
 * StartUnlockTimer runs the countdown and, if no chest stands there yet, puts one out with a
 * locksmith whose actions shake it. OpenChest only sets a flag; chest and locksmith leave when the
 * window closes, through ClosedLocksmith and PickUpChest.
 */
namespace Sondral.Client;

/// <summary>Where chests are unlocked. While one is, it stands outside with the locksmith at work on it.</summary>
public sealed class LootStockpileBuilding : ManualBuilding
{
    private const int ActionThatShakesChest = 1;
    private const float LeaveSeconds = 5;

    public WorkPlace locksmith = null!;
    public SceneObject chestPlace = null!;
    public Template chestTemplate = null!;

    private Villager? workingVillager;
    private SceneObject? chestModel;
    private bool openedChest;

    public override bool RushUIIsSpecial => true;

    /// <summary>
    /// Looked up at each use, since the chest may be gone; it is then null and the triggers are
    /// skipped.
    /// </summary>
    private Animator? ChestAnimator => chestModel.OrNull()?.GetInChildren<Animator>();

    /// <summary>The hidden window resumes the countdown of a chest that is still being unlocked.</summary>
    public override void LoadFromProgress(GameProgress progress) =>
        CreateMenu<LootStockpileUI>()?.InitializeHidden(areaManager, this);

    public override void DisplaySpecialMenu(AreaManager area) => OpenSpecialMenu(area, ClosedLocksmith);

    public void StartUnlockTimer(float time, Action callback, bool isVisible)
    {
        // While a ready mark is up, the countdown is started hidden so that it does not cover the
        // mark.
        ContainerUI.StartTimer(time, callback, isVisible && !ContainerUI.IsReadyIconActive());
        // A chest that already stands is kept, so restarting the countdown does not add a second
        // chest and locksmith.
        if (chestModel.Exists())
            return;
        chestModel = chestTemplate.Create(chestPlace);
        workingVillager = SpawnWorker(locksmith, "LocksmithVillager");
        workingVillager.HeroActionCallback = OnHeroAction;
    }

    public void ShowReadyIcon()
    {
        ContainerUI.EndTimer(false);
        ShowReadyMark();
    }

    public void EndTimer(bool useCallback) => ContainerUI.EndTimer(useCallback);

    public void SetTimerSprite(Sprite? sprite) => ContainerUI.SetTimerImage(sprite);

    public void HideIcon() => ContainerUI.HideIcon();

    public void OpenChest() => openedChest = true;

    /// <summary>The ready mark of a chest has no job behind it: a tap on it opens the chests.</summary>
    protected override void OnIconTapped()
    {
        // An action that is waiting for the tap comes first; the window opens only if there was
        // none.
        if (!CheckActions() && ContainerUI.IsReadyIconActive())
            UI.ShowBuildingSpecialMenu(this);
    }

    protected override void OnCreated()
    {
        Introduce(TutorialType.LOCKSMITH_TUTORIAL);
        base.OnCreated();
    }

    private void OnHeroAction(int actionNumber)
    {
        if (actionNumber == ActionThatShakesChest)
            ChestAnimator?.SetTrigger(chestParameters.ACTION_TRIGGER);
    }

    private void ClosedLocksmith()
    {
        UI.OnWindowClosed();
        if (openedChest)
            PickUpChest();
    }

    private void PickUpChest()
    {
        // Lowered before the early return, so the next closing does not act on the same opening
        // again.
        openedChest = false;
        if (!workingVillager.Exists())
            return;
        workingVillager.Clear();
        // Both are destroyed only after the delay, which leaves the chest time to play its
        // opening.
        workingVillager.DestroyObject(LeaveSeconds);
        ChestAnimator?.SetTrigger(chestParameters.OPEN_TRIGGER);
        chestModel.Destroy(LeaveSeconds);
    }
}
