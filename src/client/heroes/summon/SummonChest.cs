namespace Sondral.Client;

/// <summary>For trying out an effect on the summon set: the space bar plays it where this object stands.</summary>
public sealed class SummonChest : Behaviour
{
    public required Template chest;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Space))
            chest.Create(Object.Position, Object.LocalRotation).Destroy(10);
    }
}
