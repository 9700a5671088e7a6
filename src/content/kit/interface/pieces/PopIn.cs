namespace Sondral.Content;

/// <summary>Springs its object open whenever it is shown, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    private Tween? spring;

    protected override void OnEnable()
    {
        Object.LocalScale = new Vector3(0.92f);
        spring = Object.TweenScale(1, 0.18f).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnDisable() => spring?.Cancel();
}
