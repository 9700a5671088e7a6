using static Sondral.Client.BubblePlacement;
using Placing = Sondral.Client.StepBoxPlacement.Placing;

namespace Sondral.Client;

/// <summary>
/// The overlay of a step in progress: a hole in the dimmed screen, an arrow, and the raven's words. The hole goes to
/// a target on a canvas; a target in the world is brought to the hole by the camera.
/// </summary>
/// <remarks>
/// It keeps clicks from the screens behind it. While the camera glides, nothing of it shows, so a click then ends the
/// glide and shows the step at once instead of doing nothing, nor ending a step that the player has not seen.
/// </remarks>
public sealed class TutorialStepUI : Behaviour, IPointerListener
{
    private const string FavorMask = "Favor_TutorialMask";
    private const string RewardMask = "WarDecReward_TutorialMask";
    private const float GlideTime = 0.8f;
    private const float HoleMargin = 12;
    private const float Dimming = 0.5f;
    private const float TextInset = 180;

    /// <summary>How far in from the end of the box the raven's middle sits.</summary>
    private const float RavenInset = 90;

    /// <summary>
    /// The box as it is made is wide and low. Where a window leaves room beside what it speaks of only in a column,
    /// the box narrows to this width and grows as tall as its words then need.
    /// </summary>
    private const float NarrowWidth = 600;

    /// <summary>The margins of the box's page round its words, but for the raven's side.</summary>
    private static readonly Vector2 PageMargins = new(96, 48);

    private static readonly Vector2 RavenSize = new(230, 214);

    /// <summary>Below this height in pixels, the box's text cannot be read.</summary>
    private const float ReadablePixels = 8;

    /// <summary>The height in pixels that the box's text has at least when nothing crowds it: on a small screen it grows.</summary>
    private const float ComfortablePixels = 15;

    private const float RavenReach = 24;
    private const float LookAgainSeconds = 0.25f;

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

    /// <summary>How far the raven's box keeps from the screen's edges.</summary>
    public Vector2 screenMargin;

    private bool showDialog = true;
    private bool showArrow;
    private bool showMask;
    private ImageEffect maskMaterial;
    private ImageEffect borderMaskMaterial;
    private SceneObject? cameraTarget;
    private bool lerpCompleted;
    private (Tween Tween, Vector3 To)? glide;
    private ((ArrowPlace? Arrow, Vector2 Dialog, Bounds2 Room) Key, Placing Chosen)? placed;
    private Vector2 madeShape;
    private float ravenSide = -1;
    private SceneObject? sizeReference;
    private double lookAgainAt;
    private Action? tapped;
    private bool passesPressOn;

    public (TutorialType Type, int Number) Step { get; private set; }

    /// <summary>Whether the camera is on its way to the target, with the overlay hidden.</summary>
    public bool IsGliding => glide is ({ IsDone: false }, _);

    protected override void OnCreate() => madeShape = dialogLabel.Size;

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
        tapped = action;
        maskTransform.Require<Button>().Clicked += () =>
        {
            if (!EndGlide())
                action();
        };
        dialogLabel.Require<Button>().Clicked += action;
    }

    /// <summary>
    /// A step that shows neither a hole nor an arrow only speaks, whatever it stands beside, so a click anywhere goes
    /// on, as it does on the window behind it.
    /// </summary>
    void IPointerListener.OnPointerClick()
    {
        if (!EndGlide() && !showMask && !showArrow)
            tapped?.Invoke();
    }

    /// <summary>
    /// For a message that asks the player to drag or pick something: the overlay lets the pointer through but for its
    /// box, and the first press elsewhere ends the step and goes on to what it pressed, instead of being spent on
    /// closing the message.
    /// </summary>
    public void PassPressesOn()
    {
        passesPressOn = true;
        foreach (var graphic in Object.AllInChildren<Graphic>())
        {
            if (!graphic.Object.IsWithin(dialogLabel))
                graphic.BlocksPointer = false;
        }
    }

    protected override void OnUpdate()
    {
        // The press has been routed to what lies under it by now.
        if (
            passesPressOn
            && Input.PointerPressed
            && Canvas.HitTest(Input.PointerPosition)?.IsWithin(dialogLabel) != true
        )
            tapped?.Invoke();
    }

    public void SetSizeReference(SceneObject target)
    {
        sizeReference = target;
        if (target is Rect rect)
            FitHole(rect);
        else if (FollowWithCamera(target))
            RingInView(target);
        else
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
        ravenSide = onLeft ? -1 : 1;
        dialogCharacterContainer.LocalPosition = RavenPlace(dialogLabel.Size).WithZ(0);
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
        var tween = cameraTarget
            .TweenLocalPosition(place, GlideTime)
            .Eased(Ease.OutCirc)
            .OnComplete(() => this.OrNull()?.ShowParts(true));
        glide = (tween, place);
        lerpCompleted = true;
        return true;
    }

    /// <summary>
    /// The camera brings a target in the world to the middle of the screen, and the ring sits on what shows of it there,
    /// as large as what the pointer picks of it, so that it leaves its neighbours and their names in sight. A target that
    /// the pointer cannot pick keeps the ring where it stands.
    /// </summary>
    private void RingInView(SceneObject target)
    {
        if (Landmark.InView(target) is not { } pixels || maskTransform.Parent is not Rect holder)
            return;
        var area = OnOverlay(holder, pixels);
        maskTransform.Size = new Vector2(MathF.Max(area.Size.X, area.Size.Y) + 2 * HoleMargin);
        maskTransform.LocalPosition = area.Center.WithZ(maskTransform.LocalPosition.Z);
    }

    /// <returns>Whether there was a glide to end.</returns>
    private bool EndGlide()
    {
        if (glide is not ({ IsDone: false } tween, var place) || !cameraTarget.Exists())
            return false;
        tween.Cancel();
        cameraTarget.LocalPosition = place;
        ShowParts(true);
        return true;
    }

    private void HangArrowFromHole()
    {
        dialogArrow.SetParent(maskTransform);
        dialogArrow.LocalPosition = new Vector3(0, -maskTransform.Height, 0);
        Place(arrow: null, dialog: placed?.Key.Dialog ?? dialogLabel.LocalPosition.XY());
    }

    /// <summary>Both go on the side of the hole that is nearer the middle of the screen.</summary>
    private void PlaceDialogAndArrow()
    {
        var hole = maskTransform.LocalPosition;
        if (MathF.Abs(hole.X) <= 1 || MathF.Abs(hole.Y) <= 1)
        {
            Place(new ArrowPlace(new(hole.X, -150), 0), dialog: new(0, -300));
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
        Place(new ArrowPlace(arrow, side < 0 ? 0 : 180), dialog);
    }

    /// <summary>
    /// Puts the arrow and the box where the step wants them, unless that covers what the player must see; the box
    /// also keeps clear of the hole and of the arrow.
    /// </summary>
    /// <param name="arrow">Where the step puts the arrow; null when it hangs from the hole.</param>
    private void Place(ArrowPlace? arrow, Vector2 dialog)
    {
        if (dialogLabel.Parent is not Rect screen)
            return;
        var room = new Bounds2(screen.Area.Min + screenMargin, screen.Area.Max - screenMargin);
        var key = (arrow, dialog, room);
        bool isSame = placed?.Key == key;
        // Gathering what is on the screen costs a walk of the whole scene, so what stays put looks seldom.
        if (!isSame || Clock.UnscaledTime >= lookAgainAt)
        {
            lookAgainAt = Clock.UnscaledTime + LookAgainSeconds;
            placed = (key, Choose(screen, room, arrow, dialog));
        }
        var (aimed, fit, shape) = placed!.Value.Chosen;
        if (aimed is { } place)
        {
            dialogArrow.LocalPosition = place.Middle.WithZ(0);
            dialogArrow.LocalAngles = new Vector3(0, 0, place.Turn);
        }
        dialogLabel.Size = shape;
        dialogCharacterContainer.LocalPosition = RavenPlace(shape).WithZ(0);
        dialogLabel.LocalPosition = fit.Middle.WithZ(0);
        dialogLabel.LocalScale = new Vector3(fit.Scale, fit.Scale, 1);
    }

    private Placing Choose(Rect screen, Bounds2 room, ArrowPlace? arrow, Vector2 dialog)
    {
        var search = new StepBoxPlacement
        {
            Screen = screen.Area,
            Room = room,
            Hole = OnOverlay(screen, maskTransform.ScreenBounds),
            HoleShows = showMask,
            Things = ThingsInSight.Around(screen, Object, TargetsCanvas()),
            NextTarget = NextTargetArea(screen),
            LeavesFocus = passesPressOn,
            Sizes = (ScaleFor(screen, ReadablePixels), MathF.Max(1, ScaleFor(screen, ComfortablePixels))),
            Last = placed?.Chosen,
        };
        var hanging =
            arrow is null && dialogArrow.ActiveInHierarchy
                ? OnOverlay(screen, dialogArrow.ScreenBounds)
                : (Bounds2?)null;
        var aimed = new StepBoxPlacement.ArrowAt(arrow, dialogArrow.Active, dialogArrow.ActiveInHierarchy, hanging);
        return search.Choose(aimed, dialog, Shapes());
    }

    /// <summary>The box as it is made, and then narrow, as tall as its words need at that width.</summary>
    private IEnumerable<StepBoxPlacement.Shape> Shapes()
    {
        yield return Shaped(madeShape);
        float words = NarrowWidth - PageMargins.X - TextInset;
        yield return Shaped(
            new Vector2(NarrowWidth, MathF.Max(madeShape.Y, dialogText.HeightAt(words) + PageMargins.Y))
        );
    }

    private StepBoxPlacement.Shape Shaped(Vector2 size) => new(size, BubbleArea(size));

    private Vector2 RavenPlace(Vector2 shape) => new(ravenSide * (shape.X / 2 - RavenInset), 0);

    /// <summary>The scale of the box at which its text is that many pixels high on this screen.</summary>
    private float ScaleFor(Rect screen, float pixels)
    {
        float pixelsPerUnit = screen.ScreenBounds.Size.Y / screen.Area.Size.Y;
        return pixels / (dialogText.FontSize * pixelsPerUnit);
    }

    /// <summary>The box of that shape with the raven who sits on it, around the box's middle, at its full size.</summary>
    private Bounds2 BubbleArea(Vector2 shape)
    {
        var box = Bounds2.Around(dialogLabel.Area.Center, shape);
        var raven = Bounds2.Around(RavenPlace(shape), dialogCharacterContainer.Size + new Vector2(RavenReach));
        return new Bounds2(Vector2.Min(box.Min, raven.Min), Vector2.Max(box.Max, raven.Max));
    }

    /// <summary>Where the next step's target shows, if its screen has it.</summary>
    private Bounds2? NextTargetArea(Rect screen)
    {
        var next = Stage.Find<TutorialManager>()?.TargetAfter(Step.Type, Step.Number);
        if (!next.Exists() || next == sizeReference)
            return null;
        var pixels = next is Rect rect ? ThingsInSight.OnCanvas(rect) : Landmark.InView(next);
        return pixels is { } seen ? OnOverlay(screen, seen) : null;
    }

    private Canvas? TargetsCanvas() => sizeReference is Rect target ? target.GetInParents<Canvas>() : null;

    private static Bounds2 OnOverlay(Rect screen, Bounds2 pixels) => ThingsInSight.OnOverlay(screen, pixels);
}
