namespace Sondral.Engine;

/// <summary>A component that takes the wheel while the pointer is over its object.</summary>
public interface IWheelListener
{
    void OnWheel(float notches);
}
