namespace Sondral.Client;

/// <summary>A scene's input: it tells taps from drags, feeds the camera, and passes on the back key.</summary>
public sealed partial class TouchController : Behaviour
{
    /// <summary>While set, the camera does not pan.</summary>
    public static bool viewLocked;

    /// <summary>While set, presses and drags start nothing.</summary>
    public bool isOnDefenderZone;

    private static bool inputEnabled = true;

    private Touch lastTouch;
    private bool hasBeenMoved;
    private bool touchStartedOverUI;
    private int layerMask;

    /// <summary>Every window that closes on the back key listens here while it is shown.</summary>
    public static event Action? BackDevicePressed;

    public static GameManager Gm { get; set; } = null!;
    public static Squad? SelectedSquad { get; set; }

    /// <summary>The world point under the last touch that ended on anything.</summary>
    public static Vector3 TouchPosition { get; set; }

    /// <summary>Set by every tap that hits something, and cleared by the squad that follows it.</summary>
    public static bool HasNewTarget { get; set; }

    public Camera Camera { get; set; } = null!;

    /// <summary>A move of more pixels than this between two frames makes a touch a drag.</summary>
    public float Threshold { get; set; } = 10;

    /// <summary>This frame's pinch, positive when zooming out.</summary>
    public float PinchDeltaMagnitudeDiff { get; private set; }

    /// <summary>This frame's drag of the camera, in pixels.</summary>
    public Vector2 PositionDeltaMagnitude { get; private set; }

    /// <summary>The camera reads this frame's drag after it.</summary>
    protected override int Order => -1;

    private static MainUI Hud => Gm.MainUiManager.MainUI;
    private bool CameraIsActive => Camera.Object.ActiveInHierarchy;

    public static void CleanBackEventDelegates() => BackDevicePressed = null;

    public void CanDetectInput(bool state) => inputEnabled = state;

    public bool IsActive() => inputEnabled;

    public void SetWaveLayerMask() => layerMask = ~Layers.Mask(EngineLayers.DETECTRADIUS, EngineLayers.MAPLIMIT);

    public void SetTownLayerMask() => SetWaveLayerMask();

    /// <summary>Buildings stay in the mask, or the one that is being placed could not be picked up.</summary>
    public void SetTownBuildingLayerMask() =>
        layerMask = ~Layers.Mask(
            EngineLayers.DETECTRADIUS,
            EngineLayers.MAPLIMIT,
            EngineLayers.UNITMODEL,
            EngineLayers.OBSTACLE
        );

    /// <summary>What a tap on a pixel would hit.</summary>
    public RayHit? Pick(Vector2 pixel) => Physics.Raycast(Camera.ScreenRay(pixel), mask: layerMask);

    protected override void OnCreate()
    {
        inputEnabled = true;
        SetWaveLayerMask();
    }

    protected override void OnUpdate()
    {
        (PinchDeltaMagnitudeDiff, PositionDeltaMagnitude) = (0, Vector2.Zero);
        // A message window answers the key as its button does, which takes clicks also while the scene's own input
        // is off, as under a raid's verdict.
        bool back =
            Input.Back
            && Gm.ProgressManager.TutorialManager.currentTutorial == TutorialType.NONE
            && !BackKeyHolders.TakePress();
        if (!inputEnabled || !Camera.Exists())
            return;
        if (Input.Touch is { } touch)
            Follow(touch);
        if (Input.Pinch != 0 && !Input.IsPointerOverCanvas)
            PinchDeltaMagnitudeDiff = Input.Pinch;
        if (back)
            BackDevicePressed?.Invoke();
    }

    private void Follow(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Begin(touch.Position);
                break;
            case TouchPhase.Moved when !isOnDefenderZone:
                Move(touch);
                break;
            case TouchPhase.Ended when CameraIsActive:
                End(touch.Position);
                break;
            case TouchPhase.Cancelled:
                Release();
                break;
        }
        lastTouch = touch;
    }

    private void Begin(Vector2 pixel)
    {
        hasBeenMoved = false;
        touchStartedOverUI = Canvas.Covers(pixel);
        if (CameraIsActive && !isOnDefenderZone && !touchStartedOverUI && Pick(pixel) is { } hit)
            Press(hit.Object);
    }

    private void Move(Touch touch)
    {
        if (!hasBeenMoved && Vector2.Sum(Vector2.Abs(touch.Position - lastTouch.Position)) > Threshold)
        {
            hasBeenMoved = true;
            Hud.PhaseUIOut();
        }
        if (Canvas.Covers(touch.Position))
            return;
        if (pressedGridBuilding.OrNull() is { State: GridBuilding.GridBuildingState.selected, IsFixed: false } building)
            DragBuilding(building, touch.Position);
        else
            PositionDeltaMagnitude = touch.Delta;
    }

    private void End(Vector2 pixel)
    {
        var hit = Pick(pixel);
        TouchPosition = hit?.Point ?? TouchPosition;
        Release();
        if (hasBeenMoved || touchStartedOverUI || Canvas.Covers(pixel))
            return;
        if (hit is { } tapped)
            Tap(tapped);
        else
            UnselectEverything();
    }
}
