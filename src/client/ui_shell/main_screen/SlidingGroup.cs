namespace Sondral.Client;

/// <summary>A part of the HUD that slides off the screen along one axis while the camera is dragged.</summary>
internal sealed class SlidingGroup(SceneObject group, Axis axis, float distance)
{
    private readonly float rest = group.LocalPosition[(int)axis];

    public void Reset() => group.LocalPosition = group.LocalPosition.WithElement((int)axis, rest);

    public void SlideOut(float seconds) => group.TweenLocalPosition(axis, rest + distance, seconds).Eased(Ease.InBack);

    public void SlideIn(float seconds) => group.TweenLocalPosition(axis, rest, seconds).Eased(Ease.OutQuad);
}
