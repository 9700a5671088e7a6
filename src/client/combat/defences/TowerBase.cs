/*
 * Keeps one slot of the battlefield in step with what stands on it: locked, free or taken.
 * UpdateBase and SetLocked decide whether the slot is open, SetTower and DeleteTower fill and
 * empty it, and the mesh, particles and collider are switched to match. The pointer works by wish:
 * ShowHideTP notes what is wanted, and UpdatePointer carries it out at once or in a later frame.
 * OnLateUpdate also moves the active screen marks to where the main camera sees the slot.
 */
namespace Sondral.Client;

/// <summary>A place where a tower can stand. It shows whether it is locked, free, or open to a tower on the move.</summary>
public sealed class TowerBase : Behaviour
{
    public const string PointerPath = "UI/Town/BuildingIcons/CON_TargetPoints";

    private const float YPadding = 100;
    private const float PointerPadding = 150;

    public int Id;
    public required MeshRenderer renderer;
    public required SceneObject availableParticles;

    /// <summary>The panel that names the unlocking wave.</summary>
    public required Rect lockedImage;
    public required Label lvlText;
    public required Image lockedImageButton;
    public Rect? moveIndicatorGO;
    public Rect? swapIndicatorGO;
    public ParticleSystem? moveTowerFX;
    public Sprite? slotSprite;

    private TargetPoint? targetPoint;
    /// <summary>
    /// The last wish. It differs from isPointerShown while the icon layer is missing, and
    /// OnLateUpdate keeps trying until the two agree.
    /// </summary>
    private bool isPointerWanted;
    private bool isPointerShown;
    private int waveUnlock;
    private bool baseUnlocked;

    public bool IsAvailable { get; private set; }
    public Tower? TowerBuilt { get; private set; }

    /// <summary>
    /// Null while the running game manager is not an AreaManager, so callers must allow for that.
    /// </summary>
    private static MainAreaUIManager? Windows =>
        (SessionManager.Instance.CurrentGameManager as AreaManager)?.MainAreaUiManager;

    public void UpdateBase(bool isAvailable, int lvlUnlock, bool showUI)
    {
        IsAvailable = isAvailable;
        HideLockedTextInfo();
        lockedImageButton.SetActive(false);
        if (isAvailable)
        {
            baseUnlocked = true;
            if (!TowerBuilt.Exists())
                ShowTowerBase();
            return;
        }
        SetLocked(lvlUnlock);
        // SetLocked has just switched the button on, so showUI must be applied after it.
        lockedImageButton.SetActive(showUI);
        ShowHideTP(false);
    }

    public void SetLocked(int waveUnlock)
    {
        (this.waveUnlock, baseUnlocked) = (waveUnlock, false);
        lockedImageButton.SetActive(true);
        Object.Require<Collider>().Enabled = availableParticles.Active = false;
    }

    public void ShowLockedTextInfo()
    {
        lvlText.Text = $"{VantorLocalization.Instance.GetText("common_wave")} {waveUnlock}";
        (lockedImageButton.Enabled, lockedImage.Active) = (false, true);
        ShowHideTP(false);
    }

    public void HideLockedTextInfo() => (lockedImageButton.Enabled, lockedImage.Active) = (true, false);

    /// <summary>Shows or hides the pointer that draws the eye to the slot.</summary>
    public void ShowHideTP(bool show)
    {
        isPointerWanted = show;
        UpdatePointer();
    }

    /// <summary>
    /// Writes this slot's Id into the tower, and the tower finds its progress record by that
    /// number. Tower.Move therefore renumbers the records first and calls this afterwards. The slot
    /// that the tower leaves is not touched here.
    /// </summary>
    public void SetTower(Tower tower, bool isMoving)
    {
        (TowerBuilt, IsAvailable, tower.TowerBaseId) = (tower, false, Id);
        HideTowerBase();
        if (isMoving)
            moveTowerFX?.Play();
    }

    public void DeleteTower()
    {
        (TowerBuilt, IsAvailable) = (null, true);
        ShowTowerBase();
    }

    public void ShowTowerBase() => SetBaseShown(true);

    public void HideTowerBase()
    {
        SetBaseShown(false);
        ShowHideTP(false);
    }

    public void ShowOutline() => renderer.Object.SetOutline(true);

    public void HideOutline() => renderer.Object.SetOutline(false);

    public void EnableMovingIndicator()
    {
        bool isTaken = TowerBuilt.Exists();
        // A locked slot shows nothing, nor does the slot of the selected tower itself. Any other
        // taken slot offers a swap, a free one a move.
        if (baseUnlocked && !(isTaken && TowerBuilt == Windows?.TowerSelectionUI?.SelectedTower))
            (isTaken ? swapIndicatorGO : moveIndicatorGO)?.Active = true;
    }

    public void DisableMovingIndicator()
    {
        moveIndicatorGO?.Active = false;
        swapIndicatorGO?.Active = false;
    }

    protected override void OnCreate() => DisableMovingIndicator();

    protected override void OnLateUpdate()
    {
        UpdatePointer();
        MoveUIToPosition();
    }

    private void SetBaseShown(bool shown) =>
        renderer.Enabled = availableParticles.Active = Object.Require<Collider>().Enabled = shown;

    /// <summary>The pointer is made when it is first wanted and the scene has its icon layer.</summary>
    private void UpdatePointer()
    {
        if (isPointerWanted == isPointerShown)
            return;
        targetPoint ??= Windows
            ?.IconsUI.OrNull()
            ?.RegisterTargetPoint(
                Object,
                Assets.Require<Template>(PointerPath),
                PointerPadding,
                AreaManager.Areas.wave
            );
        // isPointerShown is still false here, so the next frame tries again.
        if (targetPoint is null)
            return;
        targetPoint.SetActive(isPointerShown = isPointerWanted);
        if (!isPointerShown)
            return;
        targetPoint.SetImageOnClick(FollowPointer);
        targetPoint.SetIconImage(slotSprite);
        targetPoint.ShowHighlight();
        targetPoint.ShowIcon();
    }

    /// <summary>The pointer hangs over the slot and takes its clicks. Only the side towers' slot is ever pointed at.</summary>
    private void FollowPointer()
    {
        ShowHideTP(false);
        Windows?.ShowSideTowerCreationUI(Object, isTowerBase: true);
    }

    private void MoveUIToPosition()
    {
        if (Camera.Main is not { } camera)
            return;
        var point = camera.WorldToScreen(Object.Position);
        // A point behind the camera would still project onto the screen, so the marks are parked
        // outside it: on a 1920 by 1080 screen at (-1920, -1080).
        var place = point.Z > 0 ? point.WithZ(0) : new Vector3(-Screen.Size, 0);
        Follow(lockedImage, YPadding);
        Follow(lockedImageButton.Rect, 1);
        Follow(moveIndicatorGO, 1);
        Follow(swapIndicatorGO, 1);

        void Follow(Rect? mark, float lift)
        {
            // The lift grows with the canvas: a padding of 100 at a scale of 0.5 raises the mark
            // by 50.
            if (mark is { Active: true })
                mark.Position = place + Vector3.UnitY * lift * Canvas.Scale;
        }
    }
}
