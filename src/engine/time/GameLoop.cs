namespace Sondral.Engine;

/// <summary>One frame of the engine, in the order that the game relies on.</summary>
public static class GameLoop
{
    private static double unsteppedTime;

    /// <param name="realSeconds">Time since the last frame, from a real clock or a virtual one.</param>
    /// <param name="draw">Reads the finished frame. Without it the game runs unseen.</param>
    public static void Step(double realSeconds, Action? draw = null)
    {
        Clock.Advance(realSeconds);
        Input.Read();
        MainThread.RunPosted();
        Scenes.AdvanceLoad();

        RunFixedSteps();
        Phase(PointerRouter.Route);
        Phase(HookRunner.Updates);
        Phase(static () => Routines.Resume(WaitKind.GameTime));
        Phase(Tween.StepAll);
        Phase(NavAgent.StepAll);
        Phase(Body.StepAll);
        Phase(Animator.StepAll);
        Phase(ParticleSystem.StepAll);
        Phase(HookRunner.LateUpdates);
        Mixer.Advance();
        Trail.AdvanceAll();

        Phase(Graveyard.DestroyDue);
        Phase(Canvas.LayOutAll);
        draw?.Invoke();

        Phase(static () => Routines.Resume(WaitKind.EndOfFrame));
        Graveyard.DestroyDue();
    }

    private static void RunFixedSteps()
    {
        float frameTime = Clock.Delta;
        Clock.Delta = Clock.FixedStep;
        for (unsteppedTime += frameTime; unsteppedTime >= Clock.FixedStep; unsteppedTime -= Clock.FixedStep)
        {
            Phase(HookRunner.FixedSteps);
            Phase(Triggers.Step);
            Phase(static () => Routines.Resume(WaitKind.FixedStep));
        }
        Clock.Delta = frameTime;
    }

    private static void Phase(Action phase)
    {
        HookRunner.RunStarts();
        phase();
    }

    private static void Phase(HookList hooks)
    {
        HookRunner.RunStarts();
        hooks.Run();
    }
}
