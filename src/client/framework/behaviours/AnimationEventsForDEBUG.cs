namespace Sondral.Client;

/// <summary>Shows in the log when a clip's blows fall.</summary>
public sealed class AnimationEventsForDEBUG : Behaviour
{
    public void AttackEvent() => Log.Info("Japish");

    public void ShootEvent() => Log.Info("Japush");
}
