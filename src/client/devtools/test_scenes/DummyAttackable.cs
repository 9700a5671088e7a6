namespace Sondral.Client;

/// <summary>A target that paces to and fro and never dies.</summary>
public sealed class DummyAttackable : AAttackable
{
    public override void ReceiveAttack(CombatUnit enemyCombatUnit, float damageMultiplier) =>
        Log.Info("attack received by dummy");

    public override bool IsDead() => false;

    public override void DeathEvent() { }

    public override void KillEvent() { }

    protected override void OnStart() => Object.TweenLocalPosition(Object.Position + Vector3.UnitX * 25, 4).PingPong();
}
