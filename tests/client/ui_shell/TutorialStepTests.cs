/*
 * Checks that a finished tutorial step leaves its state behind but not its screen: a new step of
 * the same type and number reads as done after a frame, while the destroyed screen can be
 * collected. A helper makes and destroys the first screen and hands back only a weak reference.
 */
using System.Runtime.CompilerServices;
using static Sondral.Client.TutorialStep;

namespace Sondral.Client.Tests;

public class TutorialStepTests : EngineTest
{
    private const TutorialType Lesson = TutorialType.HERO_TUTORIAL;
    private const int Number = 6;

    [Fact]
    public void AStepOfAScreenThatIsGoneKeepsItsStateButNotTheScreen()
    {
        new SceneObject("Tutorials").Add<TutorialManager>();
        var screen = OpenAScreenAndFinishItsStep();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(screen.TryGetTarget(out _), "The manager keeps a closed screen alive.");

        var again = new SceneObject("Screen").Add(new TutorialStep { tutorialType = Lesson, stepNumber = Number });
        Step();
        Assert.Equal(TutorialStepState.Done, again.state);
    }

    /// <summary>
    /// Kept out of line so that no local of this frame still holds the screen when the test
    /// collects.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> OpenAScreenAndFinishItsStep()
    {
        var screen = new SceneObject("Screen");
        var step = screen.Add(new TutorialStep { tutorialType = Lesson, stepNumber = Number });
        Step();
        step.state = TutorialStepState.Done;
        screen.Destroy();
        Step();
        return new(screen);
    }
}
