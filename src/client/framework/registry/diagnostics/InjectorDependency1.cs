/*
 * Supplies RunTests: OnStart registers this object and an int array once, while each OnUpdate
 * registers fresh time values. The float travels in a FloatHolder because the generic SetObject
 * accepts only reference types.
 */
namespace Sondral.Client;

/// <summary>Registers the values that <see cref="RunTests"/> looks for.</summary>
public sealed class InjectorDependency1 : Behaviour
{
    public const string ArrayKey = "TestArray";
    public const string LiveArrayKey = "TestArrayLive";

    public float piTest = 3.14f;
    public Color colorTest = Color.Red;

    protected override void OnStart()
    {
        VantorInjector.Instance.SetObject(this);
        VantorInjector.Instance.SetObject(ArrayKey, new[] { 1, 2, 3 });
    }

    protected override void OnUpdate()
    {
        float time = Clock.Time;
        VantorInjector.Instance.SetObject(new FloatHolder(time));
        VantorInjector.Instance.SetObject(LiveArrayKey, new[] { time, 2 * time, 3 * time });
    }
}
