namespace Sondral.Client;

/// <summary>Bobs an arrow, also while the game is paused.</summary>
public sealed class ArrowTutorialWave : Behaviour
{
    protected override void OnStart() =>
        this.Rect.TweenAnchoredPosition(Axis.Y, 20, 1).Eased(Ease.InOutQuad).PingPong().Unscaled();
}
