namespace Sondral.Client;

/// <summary>
/// The overlay of a step in progress: a hole in the dimmed screen, an arrow, and the raven's words. The hole goes to
/// a target on a canvas; a target in the world is brought to the hole by the camera.
/// </summary>
public sealed class TutorialStepUI : Behaviour
{
    private const string FavorMask = "Favor_TutorialMask";
    private const string RewardMask = "WarDecReward_TutorialMask";
    private const float GlideTime = 0.8f;
    private const float HoleMargin = 12;
    private const float Dimming = 0.5f;
    private const float TextInset = 180;
    private const float RavenX = 380;
    private static readonly Vector2 RavenSize = new(230, 214);

    /// <summary>The hole, with a button. It lies three rectangles deep.</summary>
    public required Rect maskTransform;

    /// <summary>The dialog box, with a button.</summary>
    public required Rect dialogLabel;
    public required Image background;
    public required Image maskImage;
    public required Image maskImage2;
    public required Image maskBorder;
    public required Rect dialogCharacterContainer;
    public required Rect dialogArrow;
    public required Image dialogCharacter;
    public required Label dialogText;

    private bool showDialog = true;
    private bool showArrow;
    private bool showMask;
    private ImageEffect maskMaterial;
    private ImageEffect borderMaskMaterial;
    private SceneObject? cameraTarget;
    private bool lerpCompleted;

    public (TutorialType Type, int Number) Step { get; private set; }

    public void Initialize(SceneObject target, int stepNumber, TutorialType type)
    {
        Step = (type, stepNumber);
        // Without a row it still shows the dialog box, so that the player can click on.
        if (DataManager.GetTable($"{type}".ToLowerInvariant()).GetRow($"{stepNumber}") is { } row)
            Dress(row);
        cameraTarget = target is Rect ? null : Stage.Find<CameraBehavior>()?.Object;
        lerpCompleted = false;
        (maskMaterial, borderMaskMaterial) = (maskImage.Effect, maskBorder.Effect);
        ShowParts(false);
        SetSizeReference(target);
        dialogText.Text = showDialog ? VantorLocalization.Instance.GetTutorialStepText(type, stepNumber) : "";
    }

    public void OnTap(Action action)
    {
        maskTransform.Require<Button>().Clicked += action;
        dialogLabel.Require<Button>().Clicked += action;
    }

    public void SetSizeReference(SceneObject target)
    {
        if (target is Rect rect)
            FitHole(rect);
        else if (!FollowWithCamera(target))
            return;
        if (target is Rect { Name: RewardMask })
            HangArrowFromHole();
        else
            PlaceDialogAndArrow();
    }

    private static Rect Ancestor(Rect rect, int generations) =>
        generations == 0 ? rect : Ancestor((Rect)rect.Parent!, generations - 1);

    private static void CopyLayout(Rect from, Rect to, float margin = 0)
    {
        (to.AnchorMin, to.AnchorMax) = (from.AnchorMin, from.AnchorMax);
        (to.OffsetMin, to.OffsetMax) = (from.OffsetMin - new Vector2(margin), from.OffsetMax + new Vector2(margin));
    }

    private void Dress(DataRow row)
    {
        showDialog = row.GetBool(DataMap.TUTORIAL_BASE.SHOW_DIALOG);
        showArrow = row.GetBool(DataMap.TUTORIAL_BASE.SHOW_ARROW);
        showMask = row.GetBool(DataMap.TUTORIAL_BASE.SHOW_MASK);
        var sprites = SpriteManager.Instance;
        string shape = row.GetValue(DataMap.TUTORIAL_BASE.MASK);
        maskImage.Sprite = maskImage2.Sprite = sprites.GetSprite("mask_tutorial_" + shape);
        maskBorder.Sprite = sprites.GetSprite("mask_border_tutorial_" + shape);
        dialogCharacter.Sprite = sprites.GetSprite("tutorial_munin_" + row.GetValue(DataMap.TUTORIAL_BASE.RAVEN_FRAME));
        PlaceRaven(onLeft: row.GetBool(DataMap.TUTORIAL_BASE.RAVEN_POSITION));
    }

    private void PlaceRaven(bool onLeft)
    {
        dialogCharacterContainer.LocalAngles = new Vector3(0, onLeft ? 0 : 180, 0);
        dialogCharacterContainer.Size = RavenSize;
        dialogCharacterContainer.LocalPosition = new Vector3(onLeft ? -RavenX : RavenX, 0, 0);
        dialogText.Rect.OffsetMax = new Vector2(onLeft ? 0 : -TextInset, 0);
        if (onLeft)
            dialogText.Rect.OffsetMin = new Vector2(TextInset, 0);
    }

    /// <summary>Shows the parts that the step's row asks for, or none.</summary>
    private void ShowParts(bool show)
    {
        dialogLabel.Active = show && showDialog;
        dialogArrow.Active = show && showArrow;
        bool masked = show && showMask;
        maskImage.Alpha = maskImage2.Alpha = maskBorder.Alpha = masked ? 1 : 0;
        maskImage.Effect = maskImage2.Effect = masked ? maskMaterial : ImageEffect.None;
        maskBorder.Effect = masked ? borderMaskMaterial : ImageEffect.None;
        background.Alpha = masked ? Dimming : 0;
    }

    private void FitHole(Rect target)
    {
        ShowParts(true);
        if (target.Name is FavorMask or RewardMask)
        {
            CopyLayout(Ancestor(target, 5), Ancestor(maskTransform, 3));
            CopyLayout(Ancestor(target, 2), Ancestor(maskTransform, 2));
            CopyLayout(Ancestor(target, 1), Ancestor(maskTransform, 1));
        }
        CopyLayout(target, maskTransform, HoleMargin);
    }

    /// <returns>False while the camera is on its way.</returns>
    private bool FollowWithCamera(SceneObject target)
    {
        if (!cameraTarget.Exists() || cameraTarget.IsTweening())
            return false;
        var place = target.Position.WithY(cameraTarget.Position.Y);
        if (lerpCompleted || cameraTarget.Position.IsNear(target.Position))
        {
            ShowParts(true);
            cameraTarget.Position = place;
            return true;
        }
        ShowParts(false);
        cameraTarget
            .TweenLocalPosition(place, GlideTime)
            .Eased(Ease.OutCirc)
            .OnComplete(() => this.OrNull()?.ShowParts(true));
        lerpCompleted = true;
        return true;
    }

    private void HangArrowFromHole()
    {
        dialogArrow.SetParent(maskTransform);
        dialogArrow.LocalPosition = new Vector3(0, -maskTransform.Height, 0);
    }

    /// <summary>Both go on the side of the hole that is nearer the middle of the screen.</summary>
    private void PlaceDialogAndArrow()
    {
        var hole = maskTransform.LocalPosition;
        if (MathF.Abs(hole.X) <= 1 || MathF.Abs(hole.Y) <= 1)
        {
            Place(arrow: new(hole.X, -150), arrowTurn: 0, dialog: new(0, -300));
            return;
        }
        int side = hole.Y > 50 ? -1 : 1;
        var arrow = new Vector2(hole.X, hole.Y + side * (maskTransform.Height / 2 + 60));
        var dialog = arrow + new Vector2(hole.X > 50 ? -400 : 400, side * 150);
        if (dialog.Y >= 500)
        {
            dialogArrow.Active = false;
            dialog = new Vector2(dialog.X + 250, arrow.Y - 300);
        }
        Place(arrow, side < 0 ? 0 : 180, dialog);
    }

    private void Place(Vector2 arrow, float arrowTurn, Vector2 dialog)
    {
        dialogArrow.LocalPosition = arrow.WithZ(0);
        dialogArrow.LocalAngles = new Vector3(0, 0, arrowTurn);
        dialogLabel.LocalPosition = dialog.WithZ(0);
    }
}
