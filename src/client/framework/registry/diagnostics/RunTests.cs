/*
 * Checks the registry by logging, with no assertions: a value that is missing or of the wrong type
 * shows as the failure text. OnStart tries direct lookups, then one-shot and live functions.
 * OnUpdate later registers the timed values that the one-shot functions from OnStart wait for.
 */
namespace Sondral.Client;

/// <summary>Exercises the registry in a running scene and logs what it sees.</summary>
public sealed class RunTests : Behaviour
{
    public const string AssetKey = "TestAsset";
    private const string TimedKey = "TimedTestValue";
    private const string Failure = "Injection error";

    public bool testUpdate;

    private static VantorInjector Injector => VantorInjector.Instance;

    protected override void OnStart()
    {
        // Direct lookups do not wait: if the dependency has not started yet, this logs the
        // failure, whereas the delegated request in TestDelegation is answered once it registers.
        LogDependency(Injector.InjectInstance<InjectorDependency1>());
        Log.Info("Injecting test scriptable objects");
        Log.Info(Injector.InjectInstance<InjectedAssetObject>()?.testString ?? Failure);
        Log.Info(Injector.InjectInstance<InjectedAssetObject>(AssetKey)?.testString ?? Failure);
        TestDelegation();
        TestLiveReferences();
    }

    protected override void OnUpdate()
    {
        if (testUpdate)
            LogLiveValues();
        // The typed entry doubles as the marker that this was done, so both values are registered
        // once, in the first update after second 1.
        if (Clock.Time <= 1 || Injector.HasInstance<TimedTestValue>())
            return;
        Injector.SetObject(new TimedTestValue());
        Injector.SetObject(TimedKey, new TimedTestValue());
    }

    private static void TestDelegation()
    {
        Log.Info("Testing delegated injection");
        Injector.TryOrDelegateInjection<InjectorDependency1>(LogDependency);
        Injector.TryOrDelegateInjection(InjectorDependency1.ArrayKey, LogArray);
        Injector.TryOrDelegateInjection<TimedTestValue>(LogTimedValue);
        Injector.TryOrDelegateInjection(TimedKey, LogTimedValue);
    }

    /// <summary>
    /// If no such value is registered yet, the first of three registrations runs the one-shot
    /// function and then the live one, and the other two only the live one: four lines in all.
    /// After the removal, a further registration logs nothing.
    /// </summary>
    private static void TestLiveReferences()
    {
        Log.Info("Testing live reference injection");
        Injector.TryOrDelegateInjection<LiveReferenceTestValue>(value =>
            Log.Info("This is called only the first time: " + LiveText(value))
        );
        Injector.LiveReferenceDelegation<LiveReferenceTestValue>(value => Log.Info(LiveText(value)));
        for (int i = 0; i < 3; i++)
            Injector.SetObject(new LiveReferenceTestValue());
        Log.Info("Testing live reference injection all removal");
        Injector.RemoveAllLiveDelegation<LiveReferenceTestValue>();
        Injector.SetObject(new LiveReferenceTestValue());
        Log.Info("No logs should be done between this two lines");
    }

    /// <summary>
    /// Both values must be present, or only the failure text is logged.
    /// </summary>
    private static void LogLiveValues() =>
        Log.Info(
            Injector.InjectInstance<FloatHolder>() is { } holder
            && Injector.InjectInstance<float[]>(InjectorDependency1.LiveArrayKey) is { } values
                ? $"{holder.value} [{string.Join(", ", values)}]"
                : Failure
        );

    private static void LogDependency(object? value) =>
        Log.Info(value is InjectorDependency1 found ? $"{found.piTest} #{found.colorTest.ToHex()}" : Failure);

    /// <summary>
    /// The array must not be empty, as its first element is read; the registered one logs "[1, 2,
    /// 3] 1".
    /// </summary>
    private static void LogArray(object? value) =>
        Log.Info(value is int[] numbers ? $"[{string.Join(", ", numbers)}] {numbers[0]}" : Failure);

    private static void LogTimedValue(object? value) => Log.Info((value as TimedTestValue)?.stringValue ?? Failure);

    private static string LiveText(object? value) => (value as LiveReferenceTestValue)?.stringValue ?? Failure;
}
