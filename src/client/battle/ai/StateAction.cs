namespace Sondral.Client;

/// <summary>A deed in a behaviour graph. One instance serves every unit, so it keeps nothing but its settings.</summary>
public abstract record StateAction
{
    public abstract void Act(StateController controller);
}
