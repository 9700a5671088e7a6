namespace Sondral.Content;

/// <summary>How the valley is seen in each area.</summary>
public static class CameraViews
{
    private const float FieldOfView = 36;

    /// <summary>Mountains at the top of the screen, the fjord at the bottom. Panning depends on it.</summary>
    private const float Inland = 270;

    /// <summary>The battle widens the top and right limits while a wave is fought.</summary>
    public static CameraConfiguration Battlefield { get; } =
        Roaming(new(8, ValleyPlan.BattleHeight, 37), near: new(38, 41), far: new(132, 52), zoom: 0.64f) with
        {
            WaveTopLimit = -28,
            WaveBottomLimit = 40,
            WaveLeftLimit = 4,
            WaveRightLimit = 72,
        };

    /// <summary>It reaches from the woods at the back to the end of the jetties.</summary>
    public static CameraConfiguration Town { get; } =
        Roaming(new(-18, ValleyPlan.TownHeight, -60), near: new(40, 34), far: new(160, 48), zoom: 0.5f) with
        {
            WaveTopLimit = -96,
            WaveBottomLimit = 58,
            WaveLeftLimit = -156,
            WaveRightLimit = -18,
        };

    /// <summary>From the ramp, with the gate behind the heroes.</summary>
    public static CameraConfiguration Defenders { get; } =
        Fixed(ValleyScene.Muster + new Vector3(0, 1.1f, 0), heading: 0, new(13, 15));

    public static CameraConfiguration SideTower { get; } =
        Fixed(ValleyPlan.FrontSideTower.Point.AtHeight(4.5f), heading: 225, new(24, 24));

    public static CameraConfiguration Free { get; } =
        Roaming(Battlefield.InitialPosition, near: new(8, 20), far: new(220, 50), zoom: 0.4f) with
        {
            IsUsingBoundaries = false,
        };

    public static void Register()
    {
        Assets.AddTemplate("Camera/Area Camera Objective", BuildObjective);
        Add("WaveCameraConfig", () => Battlefield);
        Add("TownCameraConfig", () => Town);
        Add("HeroSelectionCameraConfig", () => Defenders);
        Add("SideTowerHeroSelectionCameraConfig", () => SideTower);
        Add("Free CameraConfig", () => Free);

        static void Add(string name, Func<CameraConfiguration> view) =>
            Assets.Add(AreaCameraBehavior.ConfigurationsPath + name, view);
    }

    /// <summary>A view that the player pans and zooms. The ground keeps pace with the pointer at every zoom.</summary>
    public static CameraConfiguration Roaming(Vector3 start, Vantage near, Vantage far, float zoom) =>
        Between(start, Inland, near, far) with
        {
            InitialZoom = zoom,
            ZoomSpeed = 0.8f,
            PanningSpeed = new Vector2(near.Distance, far.Distance) * UnitsPerPixelAtOneUnit,
            PanningInertia = 9.5f,
            IsUsingBoundaries = true,
            IsHeightManipulated = true,
            HeightDefaultTarget = start.Y,
            HeightInertia = 0.12f,
        };

    private static float UnitsPerPixelAtOneUnit =>
        2 * MathF.Tan(FieldOfView / 2 * Maths.ToRadians) / Canvas.ReferenceSize.Y;

    private static CameraConfiguration Fixed(Vector3 subject, float heading, Vantage vantage) =>
        Between(subject, heading, vantage, vantage);

    private static CameraConfiguration Between(Vector3 subject, float heading, Vantage near, Vantage far) =>
        new()
        {
            InitialPosition = subject,
            InitialRotation = new Vector3(0, heading, 0),
            FieldOfView = FieldOfView,
            ZoomLimitY = new Vector2(near.Height, far.Height),
            ZoomLimitZ = -new Vector2(near.Setback, far.Setback),
        };

    /// <summary>It has the battlefield's settings, since a scene that opens there applies no others.</summary>
    private static SceneObject BuildObjective()
    {
        var objective = new SceneObject("Area Camera Objective");
        var eye = new SceneObject("Main Camera", objective) { Tag = EngineTags.MAINCAMERA };
        eye.LocalPosition = Battlefield.OffsetAt(Battlefield.InitialZoom);
        var camera = eye.Add(new Camera { IsMain = true, Near = 2 });
        objective.Add(new AreaCameraBehavior { MainCamera = camera, MainCameraConfiguration = Battlefield });
        return objective;
    }
}

/// <summary>How far a camera is from its subject, and how many degrees it looks down.</summary>
public readonly record struct Vantage(float Distance, float Pitch)
{
    public float Height => Distance * MathF.Sin(Pitch * Maths.ToRadians);
    public float Setback => Distance * MathF.Cos(Pitch * Maths.ToRadians);
}
