namespace Sondral.Client;

/// <summary>A partner for a unit that must count as paired. It has no combat state, so it is always dead.</summary>
public sealed class DummyUnit : Unit
{
    public override void Initialize() { }

    protected override void OnUpdate() { }
}
