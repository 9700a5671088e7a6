namespace Sondral.Engine;

/// <summary>A scene change under way. A routine can wait for it.</summary>
public sealed class SceneLoad : Waitable
{
    /// <summary>The progress of a load that lacks only its activation.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(Scene scene, bool hold) => (Scene, IsHeld) = (scene, hold);

    public Scene Scene { get; }
    public bool IsHeld { get; private set; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : Ready;
    public override bool keepWaiting => !IsDone;

    public void AllowActivation() => IsHeld = false;
}
