/*
 * Lets the player drag a row of runes under an arrow and throw the one that stops there.
 * Initialize builds the row, and may be called again for another choice. While the picker is idle
 * or moving, each update turns touch into displacement, shifts the container by it and lets
 * ArrangeRunes work out which rune is selected. ConfirmRune, reached by the button or an upward
 * swipe, freezes the row, fades the rest and sends the chosen rune off, and the callback runs when
 * it lands.
 */
namespace Sondral.Client;

/// <summary>An endless row of runes that is swiped sideways. The one under the arrow is thrown as the choice.</summary>
public sealed class RunePicker : Behaviour
{
    /// <summary>By <see cref="RuneType"/>.</summary>
    public required Sprite[] sprites;
    public required Template runeTemplate;
    public required SceneObject runesContainer;
    public required Button confirmRuneButton;
    public required SceneObject selectArrow;
    public required SceneObject[] runeFlyTargets;
    public required WorldSprite background;
    public float runePadding = 1.2f;
    public float highlightMargin = 0.5f;
    public float touchSensibility = 0.5f;
    public float swipeTreshold = 3;

    private SummonRune[] runes = [];
    private SummonRune? selected;
    private float displacement;
    private RunePickerState state;
    private Action<Rune>? runeSelectedCallback;

    public enum RunePickerState
    {
        idle,
        moving,
        throwingRune,
    }

    private static RuneType LiveRune => NetworkManager.Instance.LiveData.QueryLiveRune(TimeManager.GetTime());

    public void Initialize(Action<Rune> runeSelectedCallback)
    {
        (this.runeSelectedCallback, state, selected) = (runeSelectedCallback, RunePickerState.idle, null);
        // A throw leaves the background transparent and the runes faded, so a new round restores
        // the one and builds the others afresh.
        background.Color = background.Color.WithAlpha(1);
        confirmRuneButton.Interactable = true;
        confirmRuneButton.SetButtonOnClick(ConfirmRune);
        runesContainer.DestroyChildren();
        runes = [.. Enumerable.Range(0, sprites.Length * 2).Select(CreateRune)];

        selectArrow.Active = true;
        // The arrow's endless tween may still be running from an earlier round, and a second one
        // must not be laid over it.
        if (!selectArrow.IsTweening())
            selectArrow.TweenLocalPosition(Axis.Y, 1.2f, 0.8f).PingPong();
    }

    public void ConfirmRune()
    {
        if (selected is not { } chosen)
        {
            Log.Warning("No rune selected");
            return;
        }
        (confirmRuneButton.Interactable, selectArrow.Active, state) = (false, false, RunePickerState.throwingRune);
        chosen.image.SortOrder = 0;
        foreach (var other in runes.Where(rune => rune != chosen))
        {
            FadeOut(other.image);
            FadeOut(other.highlight);
        }
        // The flight waits for the background's 0.6 second fade. The rune is kept in a local
        // because ArrangeRunes, which still runs in the frame of a swipe, sets the selected field
        // anew.
        FadeOut(background).OnComplete(() => Throw(chosen));
    }

    protected override void OnUpdate()
    {
        // From here on the tweens own the runes. ArrangeRunes would keep writing positions and
        // scales over the flight.
        if (state == RunePickerState.throwingRune)
            return;
        if (state == RunePickerState.idle)
            Snap();
        FollowTouch();
        runesContainer.LocalPosition = runesContainer.LocalPosition with { X = displacement, Z = 0 };
        ArrangeRunes();
    }

    private static Tween FadeOut(WorldSprite sprite) =>
        Tween.Of(sprite.Object, () => sprite.Color, sprite.Color.WithAlpha(0), 0.6f, color => sprite.Color = color);

    private SummonRune CreateRune(int place)
    {
        var rune = runeTemplate.Create<SummonRune>(runesContainer);
        // The row holds each type twice: with five sprites, place 7 gets type 2.
        var type = (RuneType)(place % sprites.Length);
        rune.Object.LocalPosition = new Vector3(-place * runePadding, 0, 0);
        rune.Initialize(sprites[(int)type], type, type == LiveRune);
        return rune;
    }

    private void Snap()
    {
        if (MathF.Abs(displacement % runePadding) <= 0.01f)
            return;
        // Eases to the nearest whole step. With a padding of 1.2, a displacement of 2.0 is 1.67
        // steps, rounds to 2 and heads for 2.4.
        float nearest = MathF.Round(displacement / runePadding) * runePadding;
        displacement = Maths.Lerp(displacement, nearest, Maths.Clamp01(Clock.Delta * 10));
    }

    private void FollowTouch()
    {
        if (Input.Touch is not { } touch)
            return;
        if (touch.Phase == TouchPhase.Began)
            state = RunePickerState.moving;
        else if (touch.IsOver)
            state = RunePickerState.idle;
        else if (state == RunePickerState.moving)
        {
            displacement -= touch.Delta.X * Clock.Delta * touchSensibility;
            // The movement is scaled by the frame time before it is compared: 180 units upwards in
            // a frame of 1/60 second gives 3, just enough at the default threshold.
            if (touch.Delta.Y * Clock.Delta >= swipeTreshold)
                ConfirmRune();
        }
    }

    private void ArrangeRunes()
    {
        var live = LiveRune;
        float loop = runes.Length * runePadding;
        selected = null;
        foreach (var rune in runes)
        {
            var place = rune.Object.LocalPosition;
            // Moves a rune more than half a loop from the arrow to the other end. Ten runes at 1.2
            // make a loop of 12, so one at -10.8 goes to 1.2.
            if (MathF.Abs(place.X + displacement) > loop / 2)
                place.X -= MathF.CopySign(loop, place.X + displacement);
            // The margin has to stay below half the padding, or two runes could qualify at once.
            // In the gap between two runes none does, and ConfirmRune then refuses.
            bool isUnderArrow = MathF.Abs(place.X + displacement) < highlightMargin;
            if (isUnderArrow)
                selected = rune;
            (rune.Object.LocalPosition, rune.Object.LocalScale) = (place, new Vector3(isUnderArrow ? 1.15f : 1));
            rune.highlight.SetActive(rune.runeType == live);
        }
    }

    private void Throw(SummonRune rune)
    {
        rune.Object.TweenSpin(Vector3.UnitX, 360, 0.3f).Repeat(99);
        rune.Object.TweenAlong([.. runeFlyTargets.Select(point => point.Position)], 1.2f)
            .OnComplete(() =>
            {
                runeSelectedCallback?.Invoke(new Rune { RuneType = rune.runeType });
                state = RunePickerState.idle;
            });
    }
}
