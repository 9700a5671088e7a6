/*
 * Runs on start: the first dispatch logs three callbacks, the second two and the third one. After
 * the permanent callback is removed, the fourth dispatch logs none.
 */
namespace Sondral.Client;

/// <summary>Shows in the log how permanent, counted and single callbacks behave.</summary>
public sealed class SignalsTest : Behaviour
{
    private readonly VantorSignal testSignal1 = new();

    protected override void OnStart()
    {
        testSignal1.AddCallback(EveryTime);
        testSignal1.AddCountedCallback(() => Log.Info("This event is called twice and then removed"), 2);
        testSignal1.AddSingleCallback(() =>
            Log.Info("This event is called only once and then remove on a signal dispatch")
        );
        Log.Info("-- Starting Test --");
        for (int i = 0; i < 3; i++)
            Dispatch();
        Log.Info("-- Removing infinite callback --");
        // The method group makes a new delegate here, which equals the one added because both name
        // the same static method.
        testSignal1.RemoveCallback(EveryTime);
        Dispatch();
        Log.Info("-- Test end --");
    }

    private static void EveryTime() => Log.Info("This event is called every time the signal is dispatched");

    private void Dispatch()
    {
        Log.Info("-- Dispatch --");
        testSignal1.Dispatch();
    }
}
