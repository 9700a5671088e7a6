namespace Sondral.Client;

/// <summary>A test in a behaviour graph. One instance serves every unit, so it keeps nothing but its settings.</summary>
public abstract record Condition
{
    public abstract bool Check(StateController controller);
}
