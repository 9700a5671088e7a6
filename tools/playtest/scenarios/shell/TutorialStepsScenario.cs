/*
 * Runs a two-step lesson whose first step points at a building and whose second points at a button
 * in a window. Play opens and destroys that window before the lesson starts, so step 2 has no
 * target once step 1 is done. The lesson must then stay in progress at step 1 until OpenWindow
 * builds the window again, after which following step 2 completes it.
 */
namespace Sondral.Playtest;

/// <summary>Plays a short tutorial on stand-ins, since the save has no building that holds its real steps.</summary>
public sealed class TutorialStepsScenario : Scenario
{
    private const TutorialType Lesson = TutorialType.LOCKSMITH_TUTORIAL;

    public override string Summary => "A step brings the camera to its target, and waits for a window that was closed";

    public override void Prepare(GameHost game) => game.Prepare(save => save.PastTutorials(except: Lesson));

    public override void Play(Player player)
    {
        player.EnterGame();
        player.WaitForCamera();
        OpenWindow().Destroy();
        var hut = player.Find<BuildingInstance>().Object;
        int taps = 0;
        var script = new Template(() =>
            new SceneObject("Lesson").Tutorial(Lesson).Point(1, hut).SavesOnStart().Group.Object
        );
        // The count tells a tap on the target from other input: it must still be 0 after the click
        // near the corner and Escape, and 1 once the step is followed.
        script.Create<TutorialStepGroup>().Find(1, Lesson)!.SetButtonMaskCallback(() => taps++);
        player.Tutorial.Initialize();
        player.Tutorial.StartTutorial(Lesson);

        player.WaitForStep(Lesson, 1);
        player.Click(Screen.Size * 0.1f);
        player.Hit(Key.Escape);
        // Compared on the ground plane only, so the height of the building plays no part.
        player.Expect(Vector2.Distance(hut.Position.XZ(), player.Focus.XZ()) < 0.1f, "the camera to be on the target");
        player.ExpectEqual(0, taps);
        player.FollowStep(Lesson, 1);
        player.ExpectEqual(1, taps);

        // Leaves the lesson a second in which it could wrongly move on without its window.
        player.Wait(1);
        player.ExpectEqual(1, player.Tutorial.CurrentStepIndex);
        player.ExpectEqual(TutorialPhase.IN_PROGRESS, player.Save.Progress.Tutorial.TutorialPhase);
        OpenWindow();
        player.FollowStep(Lesson, 2);
        player.WaitUntil(() => TutorialManager.IsCompletedTutorial(Lesson));
    }

    private static SceneObject OpenWindow() =>
        new Template(() =>
        {
            var window = Content.Windows.Create("Window", 900, 600, "common_unlock_chests", CanvasLayer.Windows);
            var button = window.Body.AddButton(Tone.Green, "common_accept").At(Anchor.Bottom);
            window.Root.Tutorial(Lesson).Point(2, button).Final();
            return window.Root;
        }).Create();
}
