namespace Sondral.Engine;

/// <summary>Something that any number of routines can wait for.</summary>
public abstract class Waitable
{
    public abstract bool keepWaiting { get; }
}
