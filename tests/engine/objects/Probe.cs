/*
 * Records the hooks that a behaviour receives as text, so that a test can compare their order
 * across several objects that share one list, and offers a second behaviour without hooks for
 * tests that need only a host.
 */
namespace Sondral.Engine.Tests;

/// <summary>Writes each hook that it gets into a shared diary, as "name hook".</summary>
internal sealed class Probe(string name, List<string> diary, int order = 0) : Behaviour
{
    public string? FailsIn { get; init; }

    protected internal override int Order => order;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected internal override void OnStart() => Note("start");

    protected internal override void OnUpdate() => Note("update");

    protected internal override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        diary.Add($"{name} {hook}");
        // The entry is written before the throw, so a failing hook still shows in the diary.
        if (hook == FailsIn)
            throw new InvalidOperationException("Planned failure");
    }
}

internal sealed class Idle : Behaviour;
