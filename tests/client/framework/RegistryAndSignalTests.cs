/*
 * Checks the order and lifetime of callbacks in the injector and in typed signals. Neither needs
 * an engine, so the tests use them directly. Note makes a function that logs its name and the
 * value it receives, and the order of the log is what the tests compare.
 */
namespace Sondral.Client.Tests;

public class RegistryAndSignalTests
{
    private readonly VantorInjector injector = new();
    private readonly List<string> calls = [];

    [Fact]
    public void OneShotFunctionsRunOnceAndBeforeLiveOnes()
    {
        DelegatedInjection removed = Note("removed");
        injector.LiveReferenceDelegation<string>(Note("live"));
        // The same function is queued twice, and the single removal below must drop both.
        foreach (var function in new[] { removed, Note("once"), removed })
            injector.TryOrDelegateInjection<string>(function);
        injector.RemoveDelegatedInjection<string>(removed);

        // The waiting function runs before the live one although it was added later. For "b" only
        // the live one is left, and "late" runs at once because a value already exists.
        injector.SetObject("a");
        injector.SetObject("b");
        injector.TryOrDelegateInjection<string>(Note("late"));

        Assert.Equal(["once a", "live a", "live b", "late b"], calls);
        Assert.Null(injector.InjectInstance<object>());
    }

    [Fact]
    public void RemovalWithTheFlagTellsItsListenersAndDropsEveryLiveFunctionOfItsTable()
    {
        injector.LiveReferenceDelegation<string>(Note("own"));
        injector.LiveReferenceDelegation<Version>(Note("other"));
        injector.LiveReferenceDelegation("key", Note("keyed"));

        // The listener for string is told with null, which prints as nothing, hence "own " with a
        // space. The Version listener shares the table of types and is dropped too, while the
        // keyed one sits in another table and stays.
        injector.RemoveObject<string>(clearLiveDelegations: true);
        injector.SetObject(new Version());
        injector.SetObject("key", 1);

        Assert.Equal(["own ", "keyed 1"], calls);
    }

    [Fact]
    public void CallbacksLeaveWhenTheirDispatchesAreUsedUpEvenIfTheyRemoveThemselves()
    {
        var signal = new VantorTypedSignal<int>();
        // This callback removes itself during its only dispatch, so it leaves twice over; the
        // counted one after it must still be called for 1 and 2.
        signal.AddSingleCallback(Leave);
        signal.AddCountedCallback(value => calls.Add($"twice {value}"), 2);
        signal.AddCountedCallback(_ => calls.Add("never"), 0);

        for (int i = 1; i <= 3; i++)
            signal.Dispatch(i);

        Assert.Equal(["twice 1", "twice 2"], calls);
        Assert.False(signal.HasAnyCallback());

        void Leave(int value) => signal.RemoveCallback(Leave);
    }

    private DelegatedInjection Note(string name) => instance => calls.Add($"{name} {instance}");
}
