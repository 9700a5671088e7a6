namespace Sondral.Content;

/// <summary>Rocks a model as if it lay on water. It owns the local pose, so place the model by its parent.</summary>
public sealed class Bobbing : Behaviour
{
    public float Phase { get; set; }

    protected override void OnUpdate()
    {
        float time = Clock.SceneryTime + Phase;
        Object.LocalPosition = new Vector3(0, 0.06f * MathF.Sin(time * 1.3f), 0);
        Object.LocalAngles = new Vector3(0.7f * MathF.Sin(time * 0.9f), 0, 1.6f * MathF.Sin(time * 1.1f + 1));
    }
}
