using static Sondral.Client.BubblePlacement;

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

    /// <summary>The arrow pointing up, around its middle, with the reach of its bobbing towards the hole.</summary>
    private static readonly Bounds2 ArrowShape = new(new Vector2(-44, -46), new Vector2(44, 64));

    /// <summary>
    /// How much covering each kind of thing counts against a place for the raven's box and his arrow. Each kind
    /// outweighs any share of the kinds below it, so a place lies over one only where every other place lies over one
    /// that matters more: the hole; the arrow and the next step's target; the texts, controls and icons of the
    /// target's window; its title plaque, whose words are among its texts; and last the carved corners of a frame, the
    /// towns on the map, and whatever shows outside the target's window.
    /// </summary>
    private const float Rank = 1000;

    private const float OverOtherText = 1;
    private const float OverCorner = 1;
    private const float OverTown = 1;
    private const float OverTitle = Rank;
    private const float OverTargetsWindow = Rank * Rank;
    private const float OverArrow = Rank * Rank * Rank;
    private const float OverNextTarget = OverArrow;
    private const float OverHole = Rank * Rank * Rank * Rank;

    /// <summary>Below this height in pixels, the box's text cannot be read.</summary>
    private const float ReadablePixels = 8;

    /// <summary>The height in pixels that the box's text has at least when nothing crowds it: on a small screen it grows.</summary>
    private const float ComfortablePixels = 15;

    /// <summary>Things larger than this share of the screen are backgrounds, not what a step speaks of.</summary>
    private const float LargestKeptClear = 0.25f;
    private const float RavenReach = 24;
    private const float LookAgainSeconds = 0.25f;

    /// <summary>
    /// Around the middle of the screen, where the camera has brought what a message asks the player to drag, and what
    /// its box leaves in sight.
    /// </summary>
    private static readonly Vector2 CameraFocus = new(440, 440);

    /// <summary>How far the box and the arrow keep from the edge of what they leave uncovered.</summary>
    private const float Spacing = 6;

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

    /// <summary>Where the arrow and the box go, and the box's shape.</summary>
    private readonly record struct Placing(ArrowPlace? Arrow, Fit Box, Vector2 Shape);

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
        var hole = OnOverlay(screen, maskTransform.ScreenBounds);
        // Unseen, the hole of a message fills the screen, and is nothing to keep clear.
        Bounds2? seen = showMask ? hole : null;
        var things = ThingsToKeepClear(screen, seen);
        // The player reads the box and then looks for what the next step points at.
        if (NextTargetArea(screen) is { } next)
            things.Add(new(next, OverNextTarget));
        var aimed =
            arrow is { } wanted && dialogArrow.Active
                ? BubblePlacement.Aim(hole, wanted, ArrowShape, room, things)
                : arrow;
        var keepClear = seen is { } shown ? new List<Clearance> { new(shown, OverHole) } : [];
        if (passesPressOn)
            keepClear.Add(new(Bounds2.Around(screen.Area.Center, CameraFocus), OverTargetsWindow));
        if (ArrowArea(screen, aimed) is { } area)
            keepClear.Add(new(area, OverArrow));
        keepClear.AddRange(things);
        var sizes = (ScaleFor(screen, ReadablePixels), MathF.Max(1, ScaleFor(screen, ComfortablePixels)));
        Placing? least = null;
        float leastCover = float.MaxValue;
        foreach (var shape in Shapes())
        {
            var bubble = BubbleArea(shape);
            var kept = placed?.Chosen is { } last && last.Shape == shape ? last.Box : (Fit?)null;
            var fit = BubblePlacement.Choose(room, bubble, dialog, keepClear, kept, sizes);
            float cover = Covered(fit, bubble, keepClear);
            if (cover == 0)
                return new Placing(aimed, fit, shape);
            if (cover < leastCover)
                (least, leastCover) = (new Placing(aimed, fit, shape), cover);
        }
        return least!.Value;
    }

    /// <summary>The box as it is made, and then narrow, as tall as its words need at that width.</summary>
    private IEnumerable<Vector2> Shapes()
    {
        yield return madeShape;
        float words = NarrowWidth - PageMargins.X - TextInset;
        yield return new Vector2(NarrowWidth, MathF.Max(madeShape.Y, dialogText.HeightAt(words) + PageMargins.Y));
    }

    /// <summary>How much the box covers there, weighed by what it covers, whatever the box's size.</summary>
    private static float Covered(Fit fit, Bounds2 box, IReadOnlyList<Clearance> keepClear)
    {
        var scaled = new Bounds2(box.Min * fit.Scale, box.Max * fit.Scale);
        return BubblePlacement.Cover(fit.Middle, scaled, keepClear) * scaled.Size.X * scaled.Size.Y;
    }

    private Vector2 RavenPlace(Vector2 shape) => new(ravenSide * (shape.X / 2 - RavenInset), 0);

    /// <summary>The scale of the box at which its text is that many pixels high on this screen.</summary>
    private float ScaleFor(Rect screen, float pixels)
    {
        float pixelsPerUnit = screen.ScreenBounds.Size.Y / screen.Area.Size.Y;
        return pixels / (dialogText.FontSize * pixelsPerUnit);
    }

    /// <summary>The arrow with the reach of its bobbing, where it is put; or where it hangs, if it is shown.</summary>
    private Bounds2? ArrowArea(Rect screen, ArrowPlace? aimed)
    {
        if (!dialogArrow.ActiveInHierarchy)
            return null;
        if (aimed is not { } place)
            return OnOverlay(screen, dialogArrow.ScreenBounds);
        var shape = BubblePlacement.Turned(ArrowShape, place.Turn);
        return new Bounds2(shape.Min + place.Middle, shape.Max + place.Middle);
    }

    /// <summary>The box of that shape with the raven who sits on it, around the box's middle, at its full size.</summary>
    private Bounds2 BubbleArea(Vector2 shape)
    {
        var box = Bounds2.Around(dialogLabel.Area.Center, shape);
        var raven = Bounds2.Around(RavenPlace(shape), dialogCharacterContainer.Size + new Vector2(RavenReach));
        return new Bounds2(Vector2.Min(box.Min, raven.Min), Vector2.Max(box.Max, raven.Max));
    }

    /// <summary>
    /// What neither the arrow nor the box may lie over: every text, button, icon and landmark that shows beside the
    /// target. The target itself, what holds it and the screen's backgrounds are not among them.
    /// </summary>
    private List<Clearance> ThingsToKeepClear(Rect screen, Bounds2? hole)
    {
        var window = TargetsCanvas();
        float largest = LargestKeptClear * screen.Area.Size.X * screen.Area.Size.Y;
        var things = new List<Clearance>();
        foreach (var (thing, pixels) in ThingsOnScreen())
        {
            var area = OnOverlay(screen, pixels);
            if (area.IsEmpty || area.Size.X * area.Size.Y > largest)
                continue;
            if (hole is { } seen && (seen.Contains(area.Center) || area.Contains(seen.Center)))
                continue;
            bool inWindow = window is not null && thing.GetInParents<Canvas>() == window;
            float weight = thing.Get<Landmark>() switch
            {
                { Corner: > 0 } => OverCorner,
                not null when thing is Rect => OverTitle,
                not null => OverTown,
                null => inWindow ? OverTargetsWindow : OverOtherText,
            };
            // Lying close by a thing counts as little as covering the kind below it.
            things.Add(new(area, weight, Spacing, weight / Rank));
        }
        return things;
    }

    /// <summary>Of a text, what a player sees is its letters, not the rectangle that holds them.</summary>
    private static Bounds2 Shown(Rect thing) =>
        thing.Get<Label>() is { } label ? label.ScreenTextArea : thing.ScreenBounds;

    /// <summary>Where the next step's target shows, if its screen has it and it is in sight.</summary>
    private Bounds2? NextTargetArea(Rect screen)
    {
        var next = Stage.Find<TutorialManager>()?.TargetAfter(Step.Type, Step.Number);
        if (!next.Exists() || next == sizeReference)
            return null;
        var pixels = next is Rect rect ? OnCanvas(rect) : Landmark.InView(next);
        if (pixels is not { } seen)
            return null;
        var area = OnOverlay(screen, seen).Intersection(screen.Area);
        return area.IsEmpty || area.Size.X * area.Size.Y > LargestKeptClear * screen.Area.Size.X * screen.Area.Size.Y
            ? null
            : area;
    }

    private static Bounds2? OnCanvas(Rect rect) =>
        rect.ActiveInHierarchy && rect.GetInParents<Canvas>() is { IsRunning: true } ? rect.ScreenBounds : null;

    /// <summary>Every text, button, icon and landmark that shows outside this overlay, with the pixels it takes.</summary>
    private IEnumerable<(SceneObject Thing, Bounds2 Pixels)> ThingsOnScreen()
    {
        var landmarks = Stage
            .FindAll<Landmark>()
            .Where(landmark => landmark.IsRunning)
            .SelectMany(landmark => landmark.ScreenAreas().Select(pixels => (landmark.Object, pixels)));
        return ShownThings()
            .Select(thing => ((SceneObject)thing, Shown(thing)))
            .Concat(landmarks)
            .Where(shown => IsShown(shown.Item1) && !shown.Item1.IsWithin(Object));
    }

    /// <summary>A thing of the interface shows while its canvas runs; a place in the world, while it is in view.</summary>
    private static bool IsShown(SceneObject thing) =>
        thing is not Rect || thing.GetInParents<Canvas>() is { IsRunning: true };

    /// <summary>Every text, button and icon that shows.</summary>
    private static IEnumerable<Rect> ShownThings()
    {
        var texts = Stage
            .FindAll<Label>()
            .Where(label => label.IsRunning && label.Text.Length > 0)
            .Select(label => label.Rect);
        // An icon keeps its picture's shape; a panel or a backdrop is stretched to its place.
        var icons = Stage
            .FindAll<Image>()
            .Where(icon => icon.IsRunning && icon.KeepAspect && Shows(icon))
            .Select(icon => icon.Rect);
        // A control that is switched off still shows.
        var controls = Stage
            .FindAll<Button>()
            .Where(control => control.Object.ActiveInHierarchy)
            .Select(control => control.Object)
            .OfType<Rect>();
        return texts.Concat(icons).Concat(controls);
    }

    /// <summary>
    /// Whether any of its drawing shows: a ring that fills, or a group that fades, may show none. What a camera draws,
    /// such as a building's preview, is a picture to look at rather than an icon.
    /// </summary>
    private static bool Shows(Image icon) =>
        icon.ShownSprite?.Texture is not null
        && icon.Alpha > 0
        && icon.Fade > 0
        && icon.Fill > 0
        && !Ancestors(icon.Object).Any(holder => holder.Get<ElementGroup>() is { Alpha: <= 0 });

    private static IEnumerable<SceneObject> Ancestors(SceneObject? thing)
    {
        for (; thing is not null; thing = thing.Parent)
            yield return thing;
    }

    private Canvas? TargetsCanvas() => sizeReference is Rect target ? target.GetInParents<Canvas>() : null;

    private static Bounds2 OnOverlay(Rect screen, Bounds2 pixels)
    {
        var (a, b) = (screen.ScreenToLocal(pixels.Min), screen.ScreenToLocal(pixels.Max));
        return new Bounds2(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
