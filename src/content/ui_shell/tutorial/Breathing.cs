namespace Sondral.Content;

/// <summary>Keeps a drawn character alive, also while the game is paused.</summary>
public sealed class Breathing : Behaviour
{
    protected override void OnStart() =>
        Object.TweenScale(new Vector3(0.99f, 1.03f, 1), 1.1f).Eased(Ease.InOutSine).PingPong().Unscaled();
}
