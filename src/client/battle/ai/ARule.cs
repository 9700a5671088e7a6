namespace Sondral.Client;

public abstract class ARule
{
    /// <summary>A rule that passes has done its work and changed the state by the time it says so.</summary>
    public abstract bool Check(StateController controller);
}
